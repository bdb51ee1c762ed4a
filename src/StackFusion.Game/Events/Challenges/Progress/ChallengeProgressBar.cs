/*
 * Draws two sliders on one scale, the final target: one for the next target and one for the points
 * reached. Set moves both and writes the points as text.
 */
namespace StackFusion.Game.Events.Challenges.Progress;

/// <summary>The way to the final target, with a paler stretch up to the next one.</summary>
public sealed class ChallengeProgressBar(Slider mainSlider, Label text, Slider _closestSlider)
    : ProgressBar(mainSlider, text)
{
    private const float Height = 28;
    private const float FillSeconds = 2;

    public static ChallengeProgressBar Build()
    {
        var closest = Ui.ProgressBar(Height, Palette.Violet);
        var main = new Slider(null, Surfaces.Glossy(Palette.Success.Darker(0.15f))).Sized(Length.Fill, Height);
        var text = Ui.Strong().Shadowed();

        // The order matters: the points' slider lies over the paler one, and the text over both.
        return Ui.Stack(closest, main, text).FillWidth().Attach(new ChallengeProgressBar(main, text, closest));
    }

    public override void Set(float currentPoint, float closestPoint, float maxPoint, bool animated)
    {
        Node.KillTweens();
        // With 30 points, a next target of 50 and a final one of 200, the sliders go to 0.25 and
        // 0.15.
        Move(_closestSlider, closestPoint / maxPoint, animated);
        Move(MainSlider, currentPoint / maxPoint, animated);
        ShowPoints(currentPoint, maxPoint);
    }

    private static void Move(Slider slider, float value, bool animated)
    {
        if (animated)
        {
            slider.FillTo(value, FillSeconds);
        }
        else
        {
            slider.Value = value;
        }
    }
}
