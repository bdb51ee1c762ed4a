/*
 * Switches between two views by a pair of tabs. A click raises Selected, which shows the tab's own
 * view and raises the partner's Deselected, which hides the other.
 */
namespace StackFusion.Game.Market.Showcases;

/// <summary>One of two tabs that deselect each other.</summary>
public sealed class ScrollViewChangeButton(Button _button, Label _text, Node _scrollView) : Component
{
    public Signal Selected { get; } = new();

    public Signal Deselected { get; } = new();

    public string Caption
    {
        get => _text.Text;
        set => _text.Text = value;
    }

    /// <summary>
    /// One call links both directions. Deselected raises nothing further, so the pair cannot call
    /// each other in a loop.
    /// </summary>
    public void PairWith(ScrollViewChangeButton partner)
    {
        Selected.Add(partner.Deselected.Raise);
        partner.Selected.Add(Deselected.Raise);
    }

    protected override void OnEnable()
    {
        Listen(_button.Clicked, Selected.Raise);
        Listen(Selected, () => SetSelected(true));
        Listen(Deselected, () => SetSelected(false));
    }

    private void SetSelected(bool selected)
    {
        _scrollView.SetActive(selected);
        _button.SetChosen(selected);
        _text.Color = selected ? Palette.Ink : Palette.SoftInk;
    }
}
