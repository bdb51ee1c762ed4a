/*
 * Shows the way to the next target on a button, and redraws at each TimeChanged of the hub while
 * there is a challenge. The handler gives Set the target shown so far and the new one, and Set
 * compares the points with the former to see whether it was passed. Both of its paths end in
 * FillTowards, which moves the slider, writes the points and checks for completion.
 */
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Events.Challenges.Countdown;
using Timer = StackFusion.Game.Events.Challenges.Countdown.Timer;

namespace StackFusion.Game.Events.Challenges.Progress;

/// <summary>The bar above the table: the way to the next target. It runs full first when a target was passed.</summary>
public sealed class TaskProgressBar(PlayfabData _playfabData, Slider mainSlider, Label text)
    : ProgressBar(mainSlider, text)
{
    private const float FillSeconds = 2;
    private const float LapSeconds = 1.5f;

    /// <summary>
    /// Null until the first update with a challenge, which then uses the next target for both
    /// values.
    /// </summary>
    private int? _lastTarget;

    public static Button Build(PlayfabData hub, Timer timer)
    {
        var bar = Ui.ProgressBar(22, Palette.Success.Darker(0.15f));
        var points = Ui.Small().Colored(Palette.Ink).Shadowed();

        return Ui.Button("ChallengeBar", Surfaces.Flat(Surfaces.Card with { Radius = Surfaces.Round }),
                Ui.Row(
                    Ui.Icon("ChallengePoint", 28),
                    Ui.Stack(bar, points).FillWidth(),
                    ChallengeTimer.Build(timer, TimerMode.Static, Ui.Small()).Wide(92)).Pad(Space.Small, 0))
            .Fill().With(new TaskProgressBar(hub, bar, points));
    }

    /// <param name="closestPoint">The target that the bar showed so far.</param>
    /// <param name="maxPoint">The next target.</param>
    public override void Set(float currentPoint, float closestPoint, float maxPoint, bool animated)
    {
        MainSlider.KillTweens();
        // Reaching the old target exactly does not count as passing it, so 50 of 50 simply fills
        // the bar.
        if (currentPoint <= closestPoint)
        {
            FillTowards(currentPoint, maxPoint, FillSeconds);
            return;
        }

        // With 60 points, an old target of 50 and a new one of 100, the bar runs full under 60/50,
        // drops to 0, then fills to 0.6 under 60/100.
        ShowPoints(currentPoint, closestPoint);
        MainSlider.FillTo(1, LapSeconds).Then(() =>
        {
            MainSlider.Value = 0;
            FillTowards(currentPoint, maxPoint, LapSeconds);
        });
    }

    protected override void OnEnable() => Listen(_playfabData.TimeChanged, _ =>
    {
        if (_playfabData.PlayerChallenge is { } challenge)
        {
            Set(challenge.ChallengePoint, _lastTarget ?? challenge.NextTarget, challenge.NextTarget, animated: false);
            // Stored only after Set, which needs the previous target.
            _lastTarget = challenge.NextTarget;
        }
    });

    private void FillTowards(float currentPoint, float target, float seconds)
    {
        MainSlider.FillTo(Math.Min(currentPoint / target, 1), seconds);
        ShowPoints(currentPoint, target);
        // Has to follow ShowPoints, whose text it replaces once the final target is reached.
        CompletionCheck(currentPoint);
    }

    private void CompletionCheck(float currentPoint)
    {
        // Without a challenge the comparison with null is false, and the numbers stay.
        if (currentPoint >= _playfabData.PlayerChallenge?.FinalTarget)
        {
            ProgressBarText.Localize("CompleteChallengePhrase");
        }
    }
}
