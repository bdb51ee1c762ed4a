using StackFusion.Engine.Platform;

namespace StackFusion.Game.Theme;

/// <summary>A screen or dialog. It starts hidden, opens over its siblings and blocks what lies under it.</summary>
public sealed class Window : Widget
{
    public Window(string titleKey)
    {
        Name = titleKey;
        Title = Ui.Title(titleKey);
        CloseAction = Hide;
        CloseButton = Ui.GlyphButton("Close").OnKey(Key.Escape).Does(() => CloseAction());
        this.Fill().Blocking().Hidden().With(new Hooks { Enabled = BringToFront });
    }

    public Label Title { get; }

    public Button CloseButton { get; }

    /// <summary>What the close button and Escape do; at first, hide the window.</summary>
    public Action CloseAction { get; set; }
}
