namespace StackFusion.Game.Shell.Elements;

/// <summary>Takes over the showing and hiding of the <see cref="UIBase"/> on its object, to animate it.</summary>
public interface IUIExtension
{
    void Show();

    void Hide();
}

/// <summary>A screen element that is shown and hidden, and tells when.</summary>
public class UIBase(bool hideOnAwake, bool moveToLastSiblingOnShow) : Component
{
    private bool isAwaken;

    public Signal onShow { get; } = new();

    public Signal onHide { get; } = new();

    public virtual void Show()
    {
        isAwaken = true;
        onShow.Raise();
        if (moveToLastSiblingOnShow)
        {
            Node.BringToFront();
        }

        if (Node.Get<IUIExtension>() is { } uiExtension)
        {
            uiExtension.Show();
        }
        else
        {
            Node.Show();
        }
    }

    public virtual void Hide()
    {
        isAwaken = true;
        onHide.Raise();
        if (Node.Get<IUIExtension>() is { } uiExtension)
        {
            uiExtension.Hide();
        }
        else
        {
            Node.Hide();
        }
    }

    public virtual bool IsVisible() => Node.ActiveSelf;

    protected override void OnCreate()
    {
        if (hideOnAwake && !isAwaken)
        {
            onHide.Raise();
            Node.Hide();
        }

        isAwaken = true;
    }
}
