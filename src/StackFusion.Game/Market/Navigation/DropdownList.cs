/*
 * Folds a list of rows in and out under a header. A click on DropdownList asks DropdownContent to
 * show or hide, then turns the arrow for the same duration. The content drives the body and its
 * rows from one progress value, and IsOpen tells which way that value runs.
 */
namespace StackFusion.Game.Market.Navigation;

/// <summary>The header of an accordion: a click folds its body in or out.</summary>
public sealed class DropdownList(Button _button, Widget _arrow, DropdownContent _content) : Component
{
    private const float OpenAngle = 90;

    protected override void OnEnable() => Listen(_button.Clicked, Toggle);

    private void Toggle()
    {
        if (_content.IsOpen)
        {
            _content.Hide();
        }
        else
        {
            _content.Show();
        }

        _arrow.KillTweens();
        // Show and Hide set IsOpen at once, not when the animation ends, so this is already the
        // new state.
        var angle = _content.IsOpen ? OpenAngle : 0;
        _arrow.Tween(_arrow.Rotation, angle, DropdownContent.AnimateDuration, now => _arrow.Rotation = now)
            .InRealTime();
    }
}

/// <summary>The body of an accordion. Its rows grow and shrink one after another.</summary>
public sealed class DropdownContent(Widget _layoutElement, IReadOnlyList<Widget> _childsLayoutElements) : Component
{
    public const float ChildHeight = 140;
    public const float AnimateDuration = 0.3f;

    public bool IsOpen { get; private set; }

    public void Show()
    {
        Node.Show();
        Animate(open: true);
    }

    public void Hide() => Animate(open: false).Then(Node.Hide);

    private Tween Animate(bool open)
    {
        IsOpen = open;
        Node.KillTweens();
        // Puts the body at the start of the new direction. IsOpen must be set before this, as
        // HeightAt reads it.
        Resize(0);
        return Node.Tween(AnimateDuration, Resize).Eased(Ease.Linear).InRealTime();
    }

    private void Resize(float progress)
    {
        var count = _childsLayoutElements.Count;
        _layoutElement.Height = count * HeightAt(progress);
        foreach (var (index, row) in _childsLayoutElements.Index())
        {
            // Each row takes an equal share of the progress. With three rows, opening, at 0.5: 0.5
            // * 3 is 1.5, so the rows are 140, 70 and 0 high, which adds up to the body's 210.
            row.Height = HeightAt(Math.Clamp(progress * count - index, 0, 1));
        }
    }

    private float HeightAt(float progress) => ChildHeight * (IsOpen ? progress : 1 - progress);
}
