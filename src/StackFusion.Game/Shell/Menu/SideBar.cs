namespace StackFusion.Game.Shell.Menu;

/// <summary>The panel of the side menu.</summary>
public sealed class SideBar(Widget _canvasGroup) : Component
{
    public Widget CanvasGroup => _canvasGroup;
}
