using StackFusion.Engine.Platform;
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Gameplay.Sound;
using StackFusion.Game.Gameplay.Views;
using StackFusion.Game.Shell.Settings;
using StackFusion.Protocol;

namespace StackFusion.Game.Scenes;

public static class SceneNames
{
    public const string Login = "Login";
    public const string Loading = "Loading";
    public const string Ingame = "Ingame";
}

/// <summary>The game's entry point, for the desktop and the tests alike.</summary>
public static class GameApp
{
    /// <summary>Sets up a stage that opens on the login scene; the caller runs its frames.</summary>
    public static Stage Start(PlatformServices platform, IBackendTransport transport, GameSettings settings)
    {
        var stage = new Stage(platform);
        var backend = new BackendClient(transport) { TitleId = settings.TitleId };
        CubeArt.DefineSprites(stage.Sprites);
        stage.Canvas.Containing(ServicesManager.Build(), ViewManager.Build());

        LanguagePanel.RestoreChoice();
        stage.Scenes.Define(SceneNames.Login, () => LoginScene.Build(backend, settings));
        stage.Scenes.Define(SceneNames.Loading, () => new Widget().With(new SceneLoader()));
        stage.Scenes.Define(SceneNames.Ingame, () => IngameScene.Build(backend, settings));
        stage.Scenes.Load(SceneNames.Login);
        return stage;
    }
}
