namespace StackFusion.Server.Calls;

/// <summary>Lets work without a result go the same way as work with one.</summary>
internal static class Actions
{
    public static Func<T, object?> ReturningNull<T>(this Action<T> action) =>
        argument =>
        {
            action(argument);
            return null;
        };
}
