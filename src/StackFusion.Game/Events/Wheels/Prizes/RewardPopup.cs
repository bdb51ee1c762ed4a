/*
 * Builds the dialog that announces a prize and fills it anew for each win. A Wheel that has
 * stopped on a prize calls Show, and both the continue button and closing the dialog go through
 * Hide, so the cell is emptied either way.
 */
using StackFusion.Engine.Platform;
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Chests.Shows;
using StackFusion.Game.Gameplay.Sound;

namespace StackFusion.Game.Events.Wheels.Prizes;

/// <summary>Shows what a spin has won.</summary>
public sealed class RewardPopup(SpinRewardCell _cell, ParticleSystem _confetti) : Component
{
    public static RewardPopup Build()
    {
        var (title, icon, amount) = (Ui.Title(), Ui.Picture(128), Ui.Figure().Colored(Palette.Accent));
        var cell = new SpinRewardCell(title, icon, amount);
        var confetti = ShowArt.Confetti();
        var popup = new RewardPopup(cell, confetti);

        var dialog = Ui.Dialog("Spin_Won",
            Ui.Column(0, Ui.Spotlight(icon.Popping(0.15f), 240), amount, title).With(cell),
            Ui.PrimaryButton("Common_Continue").OnKey(Key.Enter).Does(popup.Hide));

        // Low and lightly dimmed, so that the pointer is still seen on the prize.
        dialog.Children.OfType<Widget>().Single().At(Anchor.Bottom, 0, -Space.Large);
        dialog.On(new Box(Palette.Backdrop.Faded(0)) { FillBottom = Palette.Backdrop.Faded(0.6f) });
        // Attached to the dialog itself, so the Node that Show and Hide switch is the whole
        // dialog, confetti included.
        return dialog.ClosedBy(popup.Hide).Containing(confetti).Attach(popup);
    }

    public void Show(Item item)
    {
        Node.Show();
        _cell.Fill(item);
        _confetti.Play();
        SoundManager.Instance?.PlayOneSound(Sounds.Fanfare);
    }

    /// <summary>
    /// Show makes the node visible before it fills the cell, so a cell not emptied here would still
    /// hold the last prize at that moment.
    /// </summary>
    public void Hide()
    {
        _cell.ResetSpinRewardCell();
        Node.Hide();
    }
}
