/*
 * Fetches the title data, a table of texts by key, and turns it into typed settings for the rest
 * of the game. GetTitleData starts the request, ApplyTitleData fills the properties and then
 * raises TitleDataLoaded. Until that signal the properties hold their defaults, and a failed
 * request goes to OnLoadError and leaves them unchanged.
 */
using System.Text.Json;
using StackFusion.Game.Shell.Analytics;
using StackFusion.Protocol;

namespace StackFusion.Game.Backend.Hub;

/// <summary>The newest version of the game, and how much it is needed: "0" not, "1" advised, "2" required.</summary>
public sealed record UpdateInfo(string? Version = null, string? Urgency = null);

public sealed partial class PlayfabData
{
    /// <summary>Raised when the properties below have their values.</summary>
    public Signal TitleDataLoaded { get; } = new();

    /// <summary>
    /// The 3 stays in force until the title data brings a whole number.
    /// </summary>
    public int InterstitialDelay { get; private set; } = 3;

    public bool WalletEnabled { get; private set; }

    public bool BotEnabled { get; private set; }

    public bool OneTimeOfferEnabled { get; private set; }

    public bool VipDiscountOn { get; private set; }

    /// <summary>The statistic that the board shows: null until it is known, empty when there is none.</summary>
    public string? LeaderboardId { get; private set; }

    public UpdateInfo? UpdateInfo { get; private set; }

    public void GetTitleData()
    {
        Analytic.SendDirectly("GetTitleDataStart");
        _backend.GetTitleData(ApplyTitleData, OnLoadError);
    }

    /// <summary>
    /// An empty text means that no update is announced; malformed JSON is logged and also gives
    /// null, so it cannot stop the other settings from being announced.
    /// </summary>
    private static UpdateInfo? ReadUpdateInfo(string json)
    {
        try
        {
            return json.Length > 0 ? BackendJson.Read<UpdateInfo>(json) : null;
        }
        catch (JsonException exception)
        {
            Log.Error($"The title data's \"Update\" cannot be read: {exception.Message}");
            return null;
        }
    }

    private void ApplyTitleData(GetTitleDataResult result)
    {
        string Text(string key) => result.Data.GetValueOrDefault(key, "");
        // Only the exact text "1" switches a setting on; "true" or a missing key leaves it off.
        bool IsOn(string key) => Text(key) == "1";

        InterstitialDelay = int.TryParse(Text("InterstitialDelay"), out var delay) ? delay : InterstitialDelay;
        WalletEnabled = IsOn("WalletEnabled");
        BotEnabled = IsOn("BotEnabled");
        OneTimeOfferEnabled = IsOn("OneTimeOfferEnabled");
        VipDiscountOn = IsOn("VipDiscountEnable");
        // While "LeaderboardID" is "Wait", the board named by "LastBoardId" is shown instead; if
        // that key is missing too, the id is empty, which means no board.
        LeaderboardId = Text("LeaderboardID") == "Wait" ? Text("LastBoardId") : Text("LeaderboardID");
        UpdateInfo = ReadUpdateInfo(Text("Update"));

        TitleDataLoaded.Raise();
        Analytic.SendDirectly("GetTitleDataSuccess");
    }
}
