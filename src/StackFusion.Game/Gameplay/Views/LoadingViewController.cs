/*
 * Covers the screen with a backdrop and an optional progress column; OnShow brings both up, and
 * Lift is a routine that fades the curtain out.
 */
namespace StackFusion.Game.Gameplay.Views;

/// <summary>The curtain over a table that is not ready. In the loading scene it also shows the progress.</summary>
public sealed class LoadingViewController(Widget _progress, Label _loadingTxt, Slider _loadingSliderImg) : Component
{
    private Widget Curtain => (Widget)Node;

    public static LoadingViewController Build()
    {
        var (text, bar) = (Ui.Strong(), Ui.ProgressBar(color: Palette.Accent));
        // The column starts hidden, so the curtain can show without progress until OnShow is
        // called.
        var progress = Ui.Column(Space.Medium, text, bar).Wide(320).Hidden();
        return Ui.Stack(progress).Fill().On(new Box(Palette.Backdrop))
            .Attach(new LoadingViewController(progress, text, bar));
    }

    public void OnShow()
    {
        // An earlier Lift leaves the alpha at 0, and showing the node would not undo that.
        Curtain.Alpha = 1;
        _progress.Show();
        SetLoadingText(Loc.Get("Common_Loading"));
        SetLoadingAmount(0.9f);
    }

    public void SetLoadingText(string text) => _loadingTxt.Text = text;

    public void SetLoadingAmount(float amount) => _loadingSliderImg.Value = amount;

    public IEnumerator<Wait> Lift(float seconds)
    {
        Curtain.FadeTo(0, seconds);
        // Hiding at once would cut the fade short.
        yield return Wait.Seconds(seconds);
        Curtain.Hide();
    }
}
