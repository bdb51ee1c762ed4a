namespace StackFusion.Engine.Timing;

/// <summary>Starting awaited work that nobody waits for.</summary>
public static class Flows
{
    /// <summary>Lets the flow run on; an exception ends it and is logged like that of any component.</summary>
    public static async void Forget(this Task flow)
    {
        try
        {
            await flow;
        }
        catch (Exception exception)
        {
            Log.Fault("A flow failed", exception);
        }
    }
}
