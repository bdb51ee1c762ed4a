using StackFusion.Game.Backend.Hub;

namespace StackFusion.Game.Gameplay.Session;

public sealed partial class IngameManager
{
    public const string ScoreKey = "score";
    public const string RecordKey = "record";
    public const string MaxScoreAskedKey = "isMaxScoreGetted";

    /// <summary>The running game's score. It survives a relaunch, although the cubes do not.</summary>
    public static int score { get; private set; }

    /// <summary>The best score of any finished game, here or on the backend.</summary>
    public static int record { get; private set; }

    /// <summary>Takes the backend's best score. The higher of the two holds on both sides.</summary>
    public void RestartRecordAfterLogin(int score)
    {
        SetRecord(Math.Max(record, score));
        if (score < record)
        {
            SendRecord();
        }
    }

    /// <summary>Marks the record as not sent, so that the next start sends it.</summary>
    public void ResetRecordScore()
    {
        Prefs.SetInt(PlayfabData.MaxScoreUpdatedKey, 0);
        Prefs.Save();
    }

    private void LoadScores()
    {
        SetScore(Prefs.GetInt(ScoreKey));
        SetRecord(Prefs.GetInt(RecordKey));
        if (Prefs.GetInt(PlayfabData.MaxScoreUpdatedKey) == 0)
        {
            SendRecord();
        }

        if (Prefs.GetInt(MaxScoreAskedKey) == 0)
        {
            _playfabData.GetUserMaxScore();
            Prefs.SetInt(MaxScoreAskedKey, 1);
            Prefs.Save();
        }
    }

    private void CloseScore()
    {
        if (score > record)
        {
            SetRecord(score);
            SendRecord();
        }

        SetScore(0);
    }

    private void SendRecord()
    {
        ResetRecordScore();
        _playfabData.UpdateUserMaxScore(record);
    }

    private void SetScore(int value)
    {
        _screen.ScoreBoard.ShowScore(score = value);
        Prefs.SetInt(ScoreKey, value);
        Prefs.Save();
    }

    private void SetRecord(int value)
    {
        _screen.ScoreBoard.ShowRecord(record = value);
        Prefs.SetInt(RecordKey, value);
        Prefs.Save();
    }
}
