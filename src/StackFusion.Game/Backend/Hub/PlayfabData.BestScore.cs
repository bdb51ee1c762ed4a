/*
 * Sends the player's best score to the backend and fetches it back for the running game, each
 * through a server function whose failure goes to OnError.
 */
using StackFusion.Game.Gameplay.Session;

namespace StackFusion.Game.Backend.Hub;

public sealed partial class PlayfabData
{
    /// <summary>1 once the backend has confirmed the device's record.</summary>
    public const string MaxScoreUpdatedKey = "IsMaxScoreUpdated";

    public void UpdateUserMaxScore(int score) => _backend.ExecuteCloudScript(
        "UpdateUserMaxScore",
        _ =>
        {
            // Set only on success, so after a failed call the flag keeps its earlier value.
            Prefs.SetInt(MaxScoreUpdatedKey, 1);
            Prefs.Save();
        },
        OnError,
        new { MaxScore = score });

    public void GetUserMaxScore() => _backend.ExecuteCloudScript(
        "GetMaxScore",
        result =>
        {
            // An empty or non-numeric answer leaves the game's record alone.
            if (result.AsInt is { } best)
            {
                IngameManager.Instance?.RestartRecordAfterLogin(best);
            }
        },
        OnError);
}
