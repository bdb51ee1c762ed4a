/*
 * Builds the dialog that ends a game and fills it with the result. Build makes the component
 * first, because the dialog is laid out from its widgets, and then attaches it to that dialog, so
 * Node is the window itself. Show writes the numbers and opens it, and DisplayRecord adds the
 * badge and the confetti.
 */
using StackFusion.Engine.Platform;
using StackFusion.Game.Gameplay.Rewards;

namespace StackFusion.Game.Gameplay.Screens;

/// <summary>Closes a game: its score against the record, and the way into the next one.</summary>
public sealed class LosePanel : Component
{
    private readonly Label _score = Ui.Figure();
    private readonly Label _best = Ui.Strong().Colored(Palette.Accent);
    private readonly Widget _recordText = Ui.Stack(Ui.Strong("Lose_NewRecord").Colored(Palette.InkOnAccent))
        .On(Surfaces.Glossy(Palette.Success)).Pad(20, 6).Hidden();

    private readonly ParticleSystem _confetti =
        new(Sprites.Get("Sprites/Effects/Confetti"), Palette.Accent, Palette.Success, Palette.Danger, Palette.Orb)
        {
            Count = 48,
            Reach = 280,
            Fall = 200,
            Lifetime = 2,
            ParticleSize = 22,
        };

    /// <summary>
    /// Starts hidden; the DelayShowObject in Build shows it 1 second after the window opens.
    /// </summary>
    public Button RestartButton { get; } =
        Ui.PrimaryButton("Lose_Restart", Ui.Glyph("Restart", 24, Palette.InkOnAccent)).OnKey(Key.Enter).Hidden();

    public static LosePanel Build()
    {
        var panel = new LosePanel();

        // The game is lost in the middle of play, and the press for the next shot lands where the restart is.
        return Ui.Dialog("Lose_Title",
                Ui.Spotlight(Ui.Icon("Trophy", 120), 220).Tall(144).Containing(panel._confetti.Floating()),
                panel._recordText,
                Ui.Well(
                    Ui.Column(0, Ui.Small("Lose_Score"), panel._score),
                    Ui.Row(6, Ui.Small("Game_Best"), panel._best)),
                Ui.Hint("Lose_Hint"),
                Ui.Stack(panel.RestartButton).Sized(Length.Fill, Ui.ButtonHeight))
            .WithoutClose()
            .With(new DelayShowObject(panel.RestartButton, DelayShowObject.AnswerDelay))
            .Attach(panel);
    }

    /// <summary>
    /// The larger number stands as the best, so a score of 500 against a record of 400 reads 500 in
    /// both places, even if the caller still passes the old record.
    /// </summary>
    public void Show(int score, int record)
    {
        (_score.Text, _best.Text) = ($"{score}", $"{Math.Max(score, record)}");
        Node.Show();
    }

    public void DisplayRecord()
    {
        _recordText.Show();
        _confetti.Play();
    }

    /// <summary>
    /// The window is used again, so without this the badge would still be there after a later game
    /// that set no record.
    /// </summary>
    protected override void OnDisable() => _recordText.Hide();
}
