using StackFusion.Game.Chests.Skins;
using StackFusion.Protocol;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Backend.Hub;

public sealed partial class PlayfabData
{
    /// <summary>Raised when either of the two tables below has arrived.</summary>
    public Signal SkinTablesLoaded { get; } = new();

    public IReadOnlyList<SkinRarity> SkinRarities { get; private set; } = [];

    public IReadOnlyList<SkinProfit> SkinProfits { get; private set; } = [];

    public void SendJsonSkins(string json, Action? saved = null) => _backend.ExecuteCloudScript(
        "SavePlayerActiveSkins",
        result =>
        {
            Log.Info($"The active skins are saved. {result.Text}");
            saved?.Invoke();

            // Any saved record will do, or the next start would replace this one with the empty one.
            Prefs.SetInt(SkinKeys.RecordCreated, 1);
            Prefs.Save();
        },
        OnError,
        new { Data = json });

    private void GetSkinRarity() => GetSkinTable<SkinRarity>("GetSkinRarityInternalData", rows => SkinRarities = rows);

    private void GetSkinProfit() => GetSkinTable<SkinProfit>("GetSkinProfitInternalData", rows => SkinProfits = rows);

    private void GetSkinTable<TRow>(string function, Action<IReadOnlyList<TRow>> keep) => _backend.ExecuteCloudScript(
        function,
        result =>
        {
            keep([.. result.Read<List<TRow?>>()?.OfType<TRow>() ?? []]);
            SkinTablesLoaded.Raise();
        },
        OnError);

    private void CheckSkinReadbleData()
    {
        // An unsent choice follows with the inventory, and the empty record must not overtake it.
        if (Prefs.GetInt(SkinKeys.RecordCreated) == 0 && Prefs.GetInt(SkinKeys.Unsent) == 0)
        {
            SendJsonSkins(BackendJson.Write(new PlayerSkins([])));
        }
    }
}
