using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Gameplay.Session;
using StackFusion.Game.Shell.Alarms;

namespace StackFusion.Game.Scenes;

/// <summary>The main scene while it is put together: each feature adds its services, windows and buttons.</summary>
public sealed class MainScene : SceneFrame
{
    public MainScene(BackendClient backend, GameSettings settings)
        : base(backend, settings)
    {
        Hub = AddService(new PlayfabData(backend, Base, Reconnect, SessionEnded));
        AddService(new AlarmManager(Hub));
        Hud = new Hud(Hub);
        Base.Add(Hud.Root);
        Reconnect.Node.Attach(new PauseWhileOpen());
        SessionEnded.Node.Attach(new PauseWhileOpen());
    }

    public PlayfabData Hub { get; }

    public Hud Hud { get; }

    /// <summary>Raised to send the player to where withdrawal keys are sold.</summary>
    public Signal KeysWanted { get; } = new();

    /// <summary>Adds a hidden window that pauses the table while it is open.</summary>
    public T AddWindow<T>(T window)
        where T : Widget => Windows.Add(window.With(new PauseWhileOpen()));
}
