namespace StackFusion.Engine.Widgets.Controls;

/// <summary>A widget that the player works with the pointer. Points are in the widget's own space.</summary>
public abstract class Control : Widget
{
    protected Control() => BlocksPointer = true;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    /// <summary>A drag that begins here is the control's own, and does not scroll the list around it.</summary>
    protected internal virtual bool KeepsDrag => false;

    /// <summary>Every frame from the press until the release.</summary>
    protected internal virtual void OnHold(Vector2 point)
    {
    }

    /// <summary>Pressed and released on the control.</summary>
    protected internal virtual void OnClick(Vector2 point)
    {
    }
}
