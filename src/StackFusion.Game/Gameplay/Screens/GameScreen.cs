using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Gameplay.Boosters;
using StackFusion.Game.Gameplay.Rewards;

namespace StackFusion.Game.Gameplay.Screens;

/// <summary>The parts of the interface that the session fills, opens and listens to.</summary>
public sealed class GameScreen(PlayfabData hub)
{
    public ScoreBoard ScoreBoard { get; } = new();

    public LosePanel LosePanel { get; } = LosePanel.Build();

    public RestartPrompt RestartPrompt { get; } = new();

    public RewardWindow RewardWindow { get; } = new();

    public BoosterControls Bomb { get; } = new(Booster.Bomb, hub, buy => new BuyBombInteractable(buy));

    public BoosterControls X2 { get; } = new(Booster.X2, hub, buy => new InteractableButton(buy));

    /// <summary>Covers the table after the window has lost focus, until the player clicks anywhere.</summary>
    public Button TapPopup { get; } = new Button { Reacts = false }
        .Containing(Ui.Column(
            Space.Medium,
            Ui.Stack(Ui.Glyph("Play", 56, Palette.InkOnAccent)).On(Surfaces.Glossy(Palette.Accent)).Sized(112),
            Ui.Title("Game_Paused"),
            Ui.Body("Game_TapToContinue").Colored(Palette.SoftInk)))
        .Named("Game_TapToContinue").Fill().On(Surfaces.Scrim).Hidden();
}
