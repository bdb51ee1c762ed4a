using StackFusion.Game.Backend.Account;
using StackFusion.Game.Backend.Client;

namespace StackFusion.Game.Scenes;

/// <summary>Where every run starts: it signs the player in and moves on to the table.</summary>
public static class LoginScene
{
    public static Widget Build(BackendClient backend, GameSettings settings)
    {
        var scene = new SceneFrame(backend, settings);
        scene.AddService(new PlayfabAuthClient(backend, SceneNames.Ingame));
        return scene.Root;
    }
}
