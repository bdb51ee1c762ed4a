namespace StackFusion.Game.Events.Leaderboard;

/// <summary>Lies over the rows to say that they are loading, could not be loaded, or that there are none.</summary>
public sealed class BoardNotice
{
    private readonly Image _spinner = Ui.Spinner();
    private readonly Image _glyph = Ui.Glyph("Empty", 56, Palette.Violet);
    private readonly Label _text = Ui.Paragraph();

    public BoardNotice() => Root = Ui.Card(_spinner, _glyph, _text).Wide(360).Pad(Space.Large).Hidden();

    public Widget Root { get; }

    public void ShowLoading() => Show("Common_Loading", spinning: true);

    public void ShowFailure() => Show("Contest_LoadFailed", spinning: false);

    public void ShowLoaded(bool isEmpty)
    {
        Show("Contest_Empty", spinning: false);
        Root.SetActive(isEmpty);
    }

    private void Show(string key, bool spinning)
    {
        _text.Localize(key);
        _spinner.SetActive(spinning);
        _glyph.SetActive(!spinning);
        Root.Show();
    }
}
