/*
 * Shows one product and reports the player's confirmation, but does not buy anything itself. AddTo
 * makes the sheet and the TestStore that drives it: the store calls Open, listens to Confirmed,
 * sets the sheet busy while it asks the backend, then calls Close or ShowProblem. The confirm
 * button raises the signal without a product, so the store has to remember which one it opened.
 */
using StackFusion.Game.Scenes;

namespace StackFusion.Game.Shop.Store;

/// <summary>The sheet on which a store purchase is confirmed. It says that nothing is charged.</summary>
public sealed class StoreSheet
{
    private readonly Image _icon = Ui.Picture(88);
    private readonly Label _title = Ui.Strong().Left();
    private readonly Label _price = Ui.Title().Left().Colored(Palette.Success);
    private readonly Label _problem = Ui.Paragraph().Colored(Palette.Danger);
    private readonly Image _spinner = Ui.Spinner(24);
    private readonly Window _window;

    private StoreSheet()
    {
        var cancel = Ui.QuietButton("Common_Cancel").Does(Close);
        var confirm = Ui.PrimaryButton("Store_Confirm", _spinner).Does(Confirmed.Raise);
        _window = Ui.Dialog("Store_Title",
            Ui.Well(Ui.Row(Space.Medium, _icon, Ui.Column(0, _title, _price))),
            Ui.Row(Ui.Icon("Shield", 40), Ui.Hint("Store_Notice").Left()),
            _problem,
            Ui.Column(confirm, cancel));
    }

    public Signal Confirmed { get; } = new();

    public bool IsOpen => _window.ActiveSelf;

    public static TestStore AddTo(MainScene scene)
    {
        var sheet = new StoreSheet();
        scene.Sheets.Add(sheet._window);
        return scene.AddService(new TestStore(scene.Backend, scene.Hub, sheet));
    }

    public void Open(StoreProduct product)
    {
        (_icon.Sprite, _title.Text, _price.Text) = (product.Icon, product.Title, product.Price);
        // A granted purchase closes the sheet while it is still busy, so each opening has to
        // unlock it and clear the last problem.
        SetBusy(false);
        _window.Show();
    }

    public void Close() => _window.Hide();

    /// <summary>While the backend is asked, the sheet can be neither confirmed again nor cancelled.</summary>
    public void SetBusy(bool busy)
    {
        _window.Interactable = !busy;
        _spinner.SetActive(busy);
        _problem.Hide();
    }

    public void ShowProblem(string text)
    {
        // Must come before the text is shown, because SetBusy hides the problem.
        SetBusy(false);
        _problem.Saying(text).Show();
    }
}
