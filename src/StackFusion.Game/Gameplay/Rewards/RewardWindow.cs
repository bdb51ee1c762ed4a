/*
 * Lays out one reusable dialog for a streak of merges: a tile for each cube made, their names, the
 * prizes and the answer buttons. Fill has to run before Root is shown, or the window appears blank
 * or with the streak before. The buttons get no handlers here; the session listens to their
 * clicks. Each time the window is shown, the three ways to take the reward appear after 1 second
 * and the way to decline after 1.5.
 */
using StackFusion.Engine.Platform;
using StackFusion.Game.Gameplay.Cubes;

namespace StackFusion.Game.Gameplay.Rewards;

/// <summary>Shows what a streak of big merges has earned, and the four ways to answer.</summary>
public sealed class RewardWindow
{
    // The window opens in the middle of play, and a click meant for the table must not answer it unseen, least of
    // all throw the reward away.
    private const float DeclineDelay = 1.5f;

    // Under the card, which then has no gap to keep for it.
    private const float DeclineOffset = 322;

    /// <summary>
    /// One tile for each place in a full streak; Fill hides those that a shorter streak leaves
    /// over.
    /// </summary>
    private readonly Image[] _tiles = [.. Enumerable.Range(0, MergeStreak.Capacity).Select(_ => new Image())];
    private readonly Label _textCube = Ui.Title().Colored(Palette.Accent);
    private readonly Label _textGold = Ui.Title();
    private readonly Label _textProfitGold = Ui.Title();
    private readonly Label _challengePointText = Ui.Title();
    private readonly Widget _challengePointReward;

    public RewardWindow()
    {
        var sparkles = Ui.Sparkles(220);
        // The answers start hidden inside a stack whose fixed height has room for both rows, so
        // the card does not grow when they appear.
        var answers = Ui.Column(Space.Medium, ClaimButton, Ui.Row(12, VideoButton, X3Button)).Hidden();
        _challengePointReward = Prize("ChallengePoint", _challengePointText, "Reward_ChallengePoints");
        Root = Ui.Dialog("Reward_Title",
                Ui.Spotlight(Ui.Row(12, _tiles).Hug(), 250).Containing(sparkles).Tall(160),
                Ui.Column(0, Ui.Small("Reward_YouMade"), _textCube),
                Ui.Row(
                    Prize("GoldCoin", _textGold, "Reward_Coins"),
                    Prize("Profit", _textProfitGold, "Reward_Profit"),
                    _challengePointReward),
                Ui.Stack(answers).Sized(Length.Fill, 2 * Ui.ButtonHeight + Space.Medium))
            .WithoutClose()
            .Containing(NoThanks.Wide(220).At(Anchor.Center, 0, DeclineOffset))
            .With(
                new DelayShowObject(answers, DelayShowObject.AnswerDelay),
                new DelayShowObject(NoThanks, DeclineDelay),
                new Hooks { Enabled = sparkles.Play });
    }

    public Window Root { get; }

    public Button ClaimButton { get; } = Ui.PrimaryButton("Reward_Claim").OnKey(Key.Enter);

    public Button VideoButton { get; } = Ui.SecondaryButton("Reward_Video", Ui.Glyph("Video"));

    public Button X3Button { get; } = Ui.SecondaryButton("Reward_Triple", Ui.Icon("VIP", 32));

    public Button NoThanks { get; } = Ui.QuietButton("Reward_NoThanks").OnKey(Key.Escape).Hidden()
        .Set(it => it.Skin = Surfaces.Flat(Surfaces.Raised));

    /// <param name="challengePoints">None while no challenge is live.</param>
    public void Fill(MergeStreak streak, int profitRewardAmount, int? challengePoints)
    {
        foreach (var (i, tile) in _tiles.Index())
        {
            // Three tiles of 104 with gaps of 12 take 336 across, where tiles of 128 would take
            // 408.
            tile.Sized(streak.Count == 1 ? 128 : 104).SetActive(i < streak.Count);
            // Cubes leaves out descriptions that MergeYield does not know, so indexing it up to
            // Count relies on each description coming from that table.
            tile.Sprite = i < streak.Count ? CubeArt.Tile(streak.Cubes[i].Level()) : null;
        }

        _textCube.Text = streak.Desc;
        _textGold.Text = $"{streak.RewardAmount}";
        _textProfitGold.Text = $"{profitRewardAmount}";
        // Null becomes an empty text here, and the prize around it is hidden by the next step.
        _challengePointText.Text = $"{challengePoints}";
        _challengePointReward.SetActive(challengePoints is not null);
    }

    private static Column Prize(string icon, Label amount, string key) =>
        Ui.Column(0, Ui.Row(Ui.Icon(icon, 36), amount), Ui.Small(key)).On(Surfaces.Well).Pad(Space.Small, 12);
}
