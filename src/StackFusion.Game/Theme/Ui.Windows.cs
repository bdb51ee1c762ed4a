namespace StackFusion.Game.Theme;

public static partial class Ui
{
    /// <summary>A window that fills the screen. Its content is a column; let one child fill the height.</summary>
    public static Window Screen(string titleKey, params IEnumerable<Node> content)
    {
        var window = new Window(titleKey) { CoversScreen = true, Background = Surfaces.Screen };
        var body = Column(Space.Medium, [Header(window), .. content]).Fill().Pad(Space.Medium);

        return window.Containing(body).With(new Animator(new AnimationClip(0.16f, t =>
            (body.Alpha, body.Offset) = (t, new Vector2(0, Space.Medium * (1 - Ease.Out(t)))))));
    }

    /// <summary>A card in the middle of the dimmed screen, as tall as its content.</summary>
    public static Window Dialog(string titleKey, params IEnumerable<Node> content)
    {
        var window = new Window(titleKey) { Background = Surfaces.Scrim };
        var card = Column(Space.Medium, [Header(window), .. content]).On(Surfaces.Dialog).Wide(460).Pad(Space.Large);

        return window.Containing(card).With(new Animator(new AnimationClip(0.2f, t =>
            (window.Alpha, card.Scale) = (Math.Min(t * 2, 1), new Vector2(float.Lerp(0.85f, 1, Ease.OutBack(t)))))));
    }

    /// <summary>Dims and blocks the whole screen, without a title or a way out of its own. It starts hidden.</summary>
    public static Widget Overlay(params IEnumerable<Node> children) =>
        Stack(children).Fill().On(Surfaces.Scrim).Blocking().Hidden();

    /// <summary>Takes the close button away, from a window that must be answered.</summary>
    public static Window WithoutClose(this Window window) => window.Set(it => it.CloseButton.Hide());

    public static Window ClosedBy(this Window window, Action close) => window.Set(it => it.CloseAction = close);

    private static Widget Header(Window window) =>
        Stack(window.Title.Apart(left: 56, right: 56), window.CloseButton.At(Anchor.Right)).Sized(Length.Fill, 48);
}
