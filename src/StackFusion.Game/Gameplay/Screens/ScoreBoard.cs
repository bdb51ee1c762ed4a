/*
 * Shows the score and the record as two labels that change only when told. It compares nothing
 * itself, so the caller has to decide when a score is also a new record.
 */
namespace StackFusion.Game.Gameplay.Screens;

/// <summary>The score above the table, with the record under it.</summary>
public sealed class ScoreBoard
{
    private readonly Label _textScore = Ui.Figure().Shadowed().Named("Score").Tall(46);
    private readonly Label _textRecord = Ui.Strong().Colored(Palette.Accent).Named("Record");

    public ScoreBoard() => Root = Ui.Column(
        0, _textScore, Ui.Row(6, Ui.Icon("Trophy", 20), Ui.Small("Game_Best"), _textRecord).Tall(24));

    public Widget Root { get; }

    public void ShowScore(int score)
    {
        _textScore.Text = $"{score}";
        // Real time keeps the punch independent of the speed of the game's clock.
        _textScore.Punch(0.25f, 0.3f).InRealTime();
    }

    public void ShowRecord(int record) => _textRecord.Text = $"{record}";
}
