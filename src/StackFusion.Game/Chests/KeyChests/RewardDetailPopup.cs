/*
 * Shows a bubble of reward names next to the button that asked for it. RewardDetailButton raises
 * the cell's signal, ChestPanel passes it to Show, and the popup hands the names and position to
 * RewardDetailPanel, which fills and scales the bubble. A click on the button that fills the
 * overlay, or Escape, runs Hide.
 */
using StackFusion.Engine.Platform;
using StackFusion.Game.Shop.Cells;

namespace StackFusion.Game.Chests.KeyChests;

/// <summary>Shows what a chest may hold, until the next click anywhere.</summary>
public sealed class RewardDetailPopup(RewardDetailPanel _rewardDetailPanel, Button _button) : Component
{
    public static RewardDetailPopup Build()
    {
        var bubble = Ui.Column(0).On(Surfaces.Outlined(Palette.Raised, Palette.Accent))
            .Wide(RewardDetailPanel.Width).At(Anchor.TopLeft);
        var panel = bubble.Attach(new RewardDetailPanel(bubble, name =>
            Ui.Row(Ui.Icon("Skins", 32), Ui.Body().Saying(name).Left()).Pad(12, Space.Small)));
        var close = new Button { Reacts = false }.Named("Chests_CloseRewards").Fill().OnKey(Key.Escape);

        return Ui.Overlay(close, bubble).On(new Box(Palette.Backdrop.Faded(0.5f)))
            .Attach(new RewardDetailPopup(panel, close));
    }

    public void Show((IReadOnlyList<string> Rewards, Vector2 Position) detail)
    {
        Node.BringToFront();
        Node.Show();
        _button.Interactable = true;
        // Raised after Node.Show, because the panel listens from its OnEnable.
        _rewardDetailPanel.OnInitializedPanel.Raise(detail);
    }

    protected override void OnEnable() => Listen(_button.Clicked, Hide);

    private void Hide()
    {
        // Keeps further clicks from starting a second close during the 0.15 seconds in which the
        // bubble shrinks; Show turns the button on again.
        _button.Interactable = false;
        _rewardDetailPanel.Close().Then(Node.Hide);
    }
}

/// <summary>The bubble with the names of the rewards.</summary>
public sealed class RewardDetailPanel(Widget _parent, Func<string, Node> _prefab) : Component
{
    public const float Width = 280;

    private const float OpenSeconds = 0.1f;
    private const float CloseSeconds = 0.15f;

    // The bubble hangs below its button, with their right edges in line.
    private static readonly Vector2 Hang = new(20 - Width, 28);

    private Tween? _scaleTweener;

    public Signal<(IReadOnlyList<string> Rewards, Vector2 Position)> OnInitializedPanel { get; } = new();

    public Tween Close()
    {
        // Empties the bubble, so the next list is not added below the old one.
        _parent.DestroyChildren();
        _parent.Offset = Vector2.Zero;
        return ScaleTo(0, CloseSeconds);
    }

    protected override void OnCreate() => _parent.Scale = Vector2.Zero;

    protected override void OnEnable() => Listen(OnInitializedPanel, detail =>
    {
        // For a button centred at (500, 300) the offset is (500 - 260, 300 + 28) = (240, 328). The
        // bubble is 280 wide, so its right edge is at 520, which is also that of a button 40 wide.
        _parent.Offset = detail.Position + Hang;
        _parent.Containing(detail.Rewards.Select(_prefab));
        ScaleTo(1, OpenSeconds);
    });

    private Tween ScaleTo(float scale, float seconds)
    {
        // Opening and closing drive the same scale, so the earlier tween must end before the new
        // one starts.
        _scaleTweener?.Stop();
        return _scaleTweener = _parent.ScaleTo(scale, seconds).Eased(Ease.Linear).InRealTime();
    }
}

/// <summary>Asks for the list of what a row's chest may hold.</summary>
public sealed class RewardDetailButton(Button _button, ChestCell _chestCell) : Component
{
    protected override void OnEnable() => Listen(_button.Clicked, () =>
        _chestCell.OnDisplayedDetailPopup.Raise((_chestCell.Chest?.Rewards ?? [], _button.ScreenBounds.Center)));
}
