/*
 * Puts the gameplay together: AddTo builds the table, the screen, the bot settings and the
 * first-game hint, hands them to the services that work on them, and then hangs their widgets into
 * the scene's HUD, base layer and windows.
 */
using StackFusion.Game.Gameplay.Bot;
using StackFusion.Game.Gameplay.Effects;
using StackFusion.Game.Gameplay.Screens;
using StackFusion.Game.Gameplay.Session;
using StackFusion.Game.Gameplay.Table;
using StackFusion.Game.Gameplay.Tutorial;
using StackFusion.Game.Gameplay.Views;
using StackFusion.Game.Scenes;

namespace StackFusion.Game.Gameplay;

/// <summary>The table and all that is played on it.</summary>
public static class GameplayFeature
{
    public static void AddTo(MainScene scene)
    {
        var table = new GameTable();
        var screen = new GameScreen(scene.Hub);
        var bot = new BotSettings();
        // The introduction service and the base layer get this same hint, so the one that is
        // steered is the one on the screen.
        var hint = FirstGame.Hint();

        // The table comes before the session, so that a frame's physics is done when the session looks at it.
        scene.AddService(new IntroductionManager(hint)).Node.Add(table.Root.Containing(FirstGame.Layout(table)));
        scene.AddService(new IngameManager(scene.Hub, scene.Backend, table, screen));
        scene.AddService(new BotLauncher(scene.Hub, bot, new BotsRay(table.Physics)));
        // Without a ViewManager the whole chain is skipped and no EffectManager is made, which the
        // null checks on its Instance allow for.
        ViewManager.Instance?.IngameViewController.PlayingViewControl
            .Add(new Widget().Fill().With(new EffectManager(table.Camera)));

        scene.Hud.Score.Add(screen.ScoreBoard.Root);
        scene.Hud.Boosters.Containing(
            screen.RestartPrompt.Button.At(Anchor.Left, Space.Large),
            Ui.Row(Space.Large, screen.Bomb.Button, screen.X2.Button),
            bot.OpenButton.At(Anchor.Right, -Space.Large));
        scene.Hud.MenuEntries.Add(bot.MenuEntry);
        scene.Base.Containing(hint, screen.TapPopup);

        // The panel is a component, so what is added is the dialog that Build attached it to.
        scene.AddWindow((Widget)screen.LosePanel.Node);
        scene.AddWindow(screen.RestartPrompt.Dialog);
        scene.AddWindow(screen.RewardWindow.Root);
        scene.AddWindow(screen.Bomb.Popup);
        scene.AddWindow(screen.X2.Popup);
        scene.AddWindow(bot.Dialog);
    }
}
