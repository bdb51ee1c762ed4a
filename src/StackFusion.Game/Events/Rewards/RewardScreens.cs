/*
 * Builds the window in which earned rewards are accepted and the full-screen view that then shows
 * them one by one, and adds both to the scene. AddRewardScreen comes first: a RewardScreenPool is
 * built on the screen it returns, and AddAcceptWindow needs that pool for its accept button.
 */
using StackFusion.Engine.Platform;
using StackFusion.Game.Scenes;

namespace StackFusion.Game.Events.Rewards;

/// <summary>Lays out the reward window and the reward screen.</summary>
public static class RewardScreens
{
    public static void AddAcceptWindow(MainScene scene, RewardScreenPool pool)
    {
        var cells = Ui.Grid(4);
        var failure = Ui.Hint("Marketplace_WrongTransaction").Colored(Palette.Danger);
        var accept = Ui.PrimaryButton("Rewards_Accept").OnKey(Key.Enter);

        var dialog = Ui.Dialog("Rewards_Title",
            Ui.Spotlight(Ui.Icon("Trophy", 128), 220).Tall(152),
            Ui.Paragraph("Rewards_Earned"),
            Ui.Well(cells),
            failure,
            accept).WithoutClose();

        var window = scene.AddService(new AcceptRewardWindow(scene.Hub, dialog, cells));
        scene.AddWindow(dialog.With(
            new AcceptRewardButton(scene.Hub, window, pool, accept, failure),
            new Hooks { Started = () => dialog.Punch(1, 0.5f).InRealTime() }));
    }

    public static RewardScreen AddRewardScreen(MainScene scene)
    {
        // The same three widgets go into the layout below and into the screen's properties, so
        // DetermineReward changes what is seen just by writing to them.
        var (image, title, amount) = (Ui.Picture(220), Ui.Title(), Ui.Figure().Colored(Palette.Accent));
        var sparkles = Ui.Sparkles(240);
        var prize = Ui.Column(Space.Small, Ui.Spotlight(Ui.Stack(image, sparkles), 500).Tall(360), amount, title);
        var passText = Ui.Body("Rewards_Continue").Colored(Palette.SoftInk);
        // It fills the window and contains all the content, so a click anywhere, or Enter, ends in
        // OnActivateReward.
        var button = new Button { Reacts = false }.Named("Rewards_Continue").Fill().OnKey(Key.Enter).Containing(
            Ui.Title("Rewards_YouGot").At(Anchor.Top, 0, 120),
            prize,
            passText.At(Anchor.Bottom, 0, -120));

        var screen = new RewardScreen(scene.Hub, scene.Backend, prize, passText, button, scene.Windows)
        {
            RewardImage = image,
            RewardTitle = title,
            RewardAmount = amount,
        };
        // Has to start hidden: the pool takes an inactive node as its cue to show the next reward,
        // so a screen left visible would hold up the queue.
        scene.AddWindow(new Widget { CoversScreen = true }.Fill().On(Surfaces.Screen).Blocking().Hidden()
            .Containing(button)
            .With(screen, new Hooks { Enabled = sparkles.Play }));
        return screen;
    }
}
