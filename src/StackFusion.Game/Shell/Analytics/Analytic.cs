namespace StackFusion.Game.Shell.Analytics;

/// <summary>Forwards the game's events to the analytics service.</summary>
public sealed class Analytic : Service<Analytic>
{
    /// <summary>Sends an event in the form that all have: one parameter of the same name, with the value 1.</summary>
    public static void Send(string name) => Instance?.SendAnalytic(name, name, 1);

    /// <summary>The same for a sender that cannot count on the scene's forwarder having started.</summary>
    public static void SendDirectly(string name) => Platform.Analytics.Send(name, name, 1);

    public void SendAnalytic(string name, string parameter, int useless) => Platform.Analytics.Send(name, parameter, 1);

    protected override void Start() => Register();
}
