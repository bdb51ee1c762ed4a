/*
 * Holds the slider and label common to the bars of challenge points; subclasses decide in Set how
 * the slider moves, and ShowPoints writes text such as 30/200.
 */
namespace StackFusion.Game.Events.Challenges.Progress;

/// <summary>A bar of challenge points with its text.</summary>
public abstract class ProgressBar(Slider mainSlider, Label progressBarText) : Component
{
    public Slider MainSlider { get; } = mainSlider;

    public Label ProgressBarText { get; } = progressBarText;

    public abstract void Set(float currentPoint, float closestPoint, float maxPoint, bool animated);

    protected void ShowPoints(float points, float target) => ProgressBarText.Text = $"{points}/{target}";
}
