using System.Text.Json;
using StackFusion.Game.Shell.Analytics;
using StackFusion.Protocol;

namespace StackFusion.Game.Backend.Hub;

/// <summary>The newest version of the game, and how much it is needed: "0" not, "1" advised, "2" required.</summary>
public sealed record UpdateInfo(string? Version = null, string? Urgency = null);

/// <summary>The contest that the leaderboard shows; there is none while the statistic's name is empty.</summary>
public sealed record BoardInfo(string StatisticName, string Title, string Date);

public sealed partial class PlayfabData
{
    /// <summary>Raised when the properties below have their values.</summary>
    public Signal TitleDataLoaded { get; } = new();

    public int InterstitialDelay { get; private set; } = 3;

    public bool WalletEnabled { get; private set; }

    public bool BotEnabled { get; private set; }

    public bool OneTimeOfferEnabled { get; private set; }

    public bool VipDiscountOn { get; private set; }

    public BoardInfo? Board { get; private set; }

    public UpdateInfo? UpdateInfo { get; private set; }

    public void GetTitleData()
    {
        Analytic.SendDirectly("GetTitleDataStart");
        _backend.GetTitleData(ApplyTitleData, OnLoadError);
    }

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
        bool IsOn(string key) => Text(key) == "1";

        InterstitialDelay = int.TryParse(Text("InterstitialDelay"), out var delay) ? delay : InterstitialDelay;
        WalletEnabled = IsOn("WalletEnabled");
        BotEnabled = IsOn("BotEnabled");
        OneTimeOfferEnabled = IsOn("OneTimeOfferEnabled");
        VipDiscountOn = IsOn("VipDiscountEnable");
        Board = Text("LeaderboardID") == "Wait"
            ? new BoardInfo(Text("LastBoardId"), Text("LeaderboardTitle"), "The end")
            : new BoardInfo(Text("LeaderboardID"), Text("LeaderboardTitle"), Text("LeaderboardUpdateDate"));
        UpdateInfo = ReadUpdateInfo(Text("Update"));

        TitleDataLoaded.Raise();
        Analytic.SendDirectly("GetTitleDataSuccess");
    }
}
