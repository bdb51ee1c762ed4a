/*
 * Shows chest and card outcomes as popup messages; a backend error is logged too, with the same
 * report that the player sees.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Shell.Messages;

namespace StackFusion.Game.Chests;

/// <summary>Tells the player why a chest did not open.</summary>
internal static class ChestMessages
{
    public static string Malformed => Loc.Get("Chests_Malformed");

    /// <summary>
    /// Without a message manager the text is dropped.
    /// </summary>
    public static void Show(string text) => MessageManager.Instance?.ShowMessage(text);

    public static void Report(BackendError error)
    {
        Log.Error(error.Report);
        Show(error.Report);
    }
}
