/*
 * Draws one challenge task as a row with its level, point target, progress bar and two rewards.
 * Set fills in the texts and passes each reward its completion state; FillExperienceCell then
 * moves the bar and reveals the badges when it ends. Both should be given the same points, or the
 * bar and the badges will disagree.
 */
using StackFusion.Game.Backend.Hub;
using Task = StackFusion.Protocol.Challenges.Task;

namespace StackFusion.Game.Events.Challenges.Cells;

/// <summary>A row's point target, and the bar that fills towards it.</summary>
public sealed record ExperienceCell(Slider Slider, Label ExpirienceText);

/// <summary>One task of the challenge window: its level, its target and its two rewards.</summary>
public sealed class TaskCell(PlayfabData hub) : Component
{
    public const float LevelWidth = 44;

    private const float FillSeconds = 1;

    private int _target;

    public Label TaskLevel { get; } = Ui.Strong();

    public ExperienceCell ExperienceCell { get; } = new(Ui.ProgressBar(14), Ui.Strong());

    public FreeRewardCell FreeRewardCell { get; } = FreeRewardCell.Build();

    public VIPRewardCell VIPRewardCell { get; } = new(hub);

    public Widget BuildRow() => Ui.Row(12,
            Ui.Stack(TaskLevel).On(Surfaces.Glossy(Palette.Violet)).Sized(LevelWidth),
            Ui.Column(2,
                Ui.Row(Space.Tight, Ui.Icon("ChallengePoint", 24), ExperienceCell.ExpirienceText),
                ExperienceCell.Slider),
            FreeRewardCell.Node,
            VIPRewardCell.Node)
        .On(Surfaces.Card).Pad(12, 6).With(this);

    public void Set(int challengePoints, Task currentTask)
    {
        FreeRewardCell.Set(currentTask.StandartReward, currentTask.IsReachedWith(challengePoints));
        VIPRewardCell.Set(currentTask.VIPReward, currentTask.IsReachedWith(challengePoints));
        TaskLevel.Text = $"{currentTask.Id}";
        // Kept because FillExperienceCell divides by it, so Set must run before the bar is filled.
        _target = currentTask.CountTo;
        ExperienceCell.ExpirienceText.Text = $"{_target}";
    }

    /// <summary>
    /// The cast keeps the fraction: 30 points of 120 fill 0.25, where integer division would give
    /// 0. Points beyond the target are capped at 1. Without animation the fill takes 0 seconds.
    /// </summary>
    public void FillExperienceCell(int challengePoint, bool animated) => ExperienceCell.Slider
        .FillTo(Math.Min((float)challengePoint / _target, 1), animated ? FillSeconds : 0)
        .Then(() =>
        {
            FreeRewardCell.ShowComplete();
            VIPRewardCell.ShowComplete();
        });
}
