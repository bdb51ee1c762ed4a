namespace StackFusion.Game.Crypto.Containers;

/// <summary>A row that shows one record.</summary>
public abstract class Container<T>(Label _headerText) : Component
    where T : Content
{
    public virtual void Set(T item) => _headerText.Text = item.Header;
}
