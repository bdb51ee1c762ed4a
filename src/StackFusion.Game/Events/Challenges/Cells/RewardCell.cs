/*
 * Shows a reward's picture and count, with a check badge for a completed one. Set stores whether
 * the reward is complete, and ShowComplete later applies that to the badge, so Set has to come
 * first. Derived cells choose the surface through Face and may override both steps.
 */
using StackFusion.Protocol.Challenges;

namespace StackFusion.Game.Events.Challenges.Cells;

/// <summary>One reward: its picture, its count, and a mark once it is earned.</summary>
public abstract class RewardCell : Component
{
    public const float Width = 88;

    public Image RewardImage { get; } = Ui.Picture(40);

    public Label RewardText { get; } = Ui.Strong();

    public Widget CompleteImage { get; } = Badge("Check", Palette.Success.Darker(0.15f)).Hidden();

    public bool Complete { get; private set; }

    public virtual void Set(Reward reward, bool complete)
    {
        RewardImage.Sprite = Sprites.Load(reward.ImagePath);
        RewardText.Text = $"x{reward.Count}";
        // Only remembered here, so that the badge can wait until the row's progress bar has
        // filled.
        Complete = complete;
    }

    public virtual void ShowComplete()
    {
        // Also hides the badge when the cell is set again with an incomplete reward.
        CompleteImage.SetActive(Complete);
        CompleteImage.Punch(0.3f, 0.8f);
    }

    protected static Widget Badge(string glyph, Color color) => Ui.Stack(Ui.Glyph(glyph, 15))
        .On(Surfaces.Outlined(color, Palette.Ink, Surfaces.Round)).Sized(24).Floating().At(Anchor.TopRight, 4, -4);

    protected Widget Face(Box surface) =>
        Ui.Stack(Ui.Column(0, RewardImage, RewardText).Pad(Space.Tight, 0), CompleteImage).On(surface).Sized(Width, 72);
}

/// <summary>The reward that every player gets.</summary>
public sealed class FreeRewardCell : RewardCell
{
    public static FreeRewardCell Build()
    {
        var cell = new FreeRewardCell();
        return cell.Face(Surfaces.Raised).Attach(cell);
    }
}
