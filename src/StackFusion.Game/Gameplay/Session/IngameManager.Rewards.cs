using StackFusion.Game.Chests.Skins;
using StackFusion.Game.Gameplay.Bot;
using StackFusion.Game.Gameplay.Rewards;
using StackFusion.Game.Shell.Analytics;

namespace StackFusion.Game.Gameplay.Session;

public sealed partial class IngameManager
{
    private const float QuietSeconds = 3.5f;
    private const float QuietStep = 0.5f;

    private MergeStreak _mergeStreak = new();
    private float _timeToShow;
    private Job? _showing;

    // What the open window offers. Whoever answers first takes it away, so a window has one outcome.
    private MergeStreak? _offered;

    /// <summary>The latest big merge, as the backend names it.</summary>
    public static string indexReward { get; private set; } = "";

    private static int Profit => SkinManager.Instance?.GetProfit() ?? 0;

    /// <summary>Forgets the streak and what the window offered for it.</summary>
    public void ResetIndex()
    {
        _showing?.Stop();
        (_showing, _offered, _mergeStreak) = (null, null, new MergeStreak());
    }

    private void GetMergeReward(string descText, string index, int rewardAmount, int scoreAmount)
    {
        _mergeStreak.Add(descText, rewardAmount);
        indexReward = index;
        SetScore(score + scoreAmount);
        _timeToShow = QuietSeconds;
        if (_showing is not { IsRunning: true })
        {
            _showing = StartRoutine(ShowAfterQuiet());
        }
    }

    private IEnumerator<Wait> ShowAfterQuiet()
    {
        while (_timeToShow > 0)
        {
            _timeToShow -= QuietStep;
            yield return Wait.Seconds(QuietStep);
        }

        var streak = _offered = _mergeStreak;
        var points = _playfabData.LiveChallenge is { } challenge ? streak.ChallengePoint(challenge.Type) : (int?)null;
        _screen.RewardWindow.Fill(streak, Profit, points);
        Analytic.Send("ShowMergeWindow");
        StopTime();
        if (BotManager.Instance is { Enabled: true })
        {
            StartRoutine(BotClaimReward(streak));
        }
    }

    private IEnumerator<Wait> BotClaimReward(MergeStreak streak)
    {
        yield return Wait.RealSeconds(BotManager.ClaimRewardDelay);
        ClaimIfStillOffered(streak);
    }

    // An answer that took its time must not claim a later window.
    private void ClaimIfStillOffered(MergeStreak streak)
    {
        if (_offered == streak)
        {
            AddCoins();
        }
    }

    /// <summary>Closes the window, which starts time and play again, and returns what it offered.</summary>
    private MergeStreak? CloseRewardWindow()
    {
        if (_offered is not { } streak)
        {
            return null;
        }

        ResetIndex();
        _screen.RewardWindow.Root.Hide();
        return streak;
    }
}
