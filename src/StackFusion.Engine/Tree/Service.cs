namespace StackFusion.Engine.Tree;

/// <summary>A component that is reached through a static instance, which is cleared when it is destroyed.</summary>
public abstract class Service<T> : Component
    where T : Service<T>
{
    public static T? Instance { get; private set; }

    /// <summary>Becomes the instance, in place of any other.</summary>
    protected void Register()
    {
        Instance = (T)this;
        WhenDestroyed(() => Instance = Instance == this ? null : Instance);
    }

    /// <summary>Becomes the instance unless there is one, and tells whether this is it.</summary>
    protected bool RegisterIfFirst()
    {
        if (Instance is null)
        {
            Register();
        }

        return Instance == this;
    }
}
