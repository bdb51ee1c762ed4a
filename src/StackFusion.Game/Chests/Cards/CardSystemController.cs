/*
 * Holds which collection and level the card screens show, and sends the two kinds of claim to the
 * backend. The owned flags live in Prefs, not here: a claim ends by asking the hub for a refresh,
 * and when an inventory arrives ForgetMissing removes the flags of parts and claims that are no
 * longer held. Changed is raised as a claim starts and ends and after that clean-up, and the views
 * redraw on it.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Chests.Skins;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Chests.Cards;

/// <summary>Knows which collection and card the player is looking at, and claims them on the backend.</summary>
public sealed class CardSystemController(
    PlayfabData _hub, BackendClient _backend, SkinManager _skins, Window _collectionPopUp, Window _cardPopUp)
    : Component
{
    public static IReadOnlyList<string> Collections { get; } =
        [nameof(SkinCollection.Star), nameof(SkinCollection.Heart), nameof(SkinCollection.Ghost)];

    /// <summary>Raised when anything that the card screens show may have changed.</summary>
    public Signal Changed { get; } = new();

    public string openItem { get; private set; } = Collections[0];

    /// <summary>
    /// Counts from 1 to SkinManager.countCube. OpenCollection leaves it alone, so openItemId pairs
    /// the new collection with the old level until OpenSkin runs.
    /// </summary>
    public int openSkinId { get; private set; } = 1;

    public string openItemId => $"{openItem}{openSkinId}";

    public bool IsClaiming { get; private set; }

    public static IEnumerable<string> SkinsOf(string collection) =>
        Enumerable.Range(1, SkinManager.countCube).Select(level => $"{collection}{level}");

    /// <summary>Reloads the owned flags, and the balances with them.</summary>
    public void GetInventory() => _hub.GetCurrensyData();

    public void OpenCollection(string name)
    {
        openItem = name;
        _collectionPopUp.Title.Localize("Cards_Collection", name);
        _collectionPopUp.Show();
    }

    public void OpenSkin(int level)
    {
        openSkinId = level;
        _cardPopUp.Title.Text = $"{openItem} {CubeArt.CaptionOf(level)}";
        _cardPopUp.Show();
    }

    /// <summary>
    /// The null means that a refusal shows no message; the refresh still follows.
    /// </summary>
    public void OpenCard() => Claim("ClaimCard", openItemId, Loc.Format("Cards_CardClaimed", openItemId), null);

    public void ClaimCollection() => Claim(
        "ClaimCollection",
        openItem,
        Loc.Get("Cards_CollectionClaimed"),
        Loc.Format("Cards_CollectionIncomplete", openItem));

    protected override void OnEnable()
    {
        Listen(_hub.InventoryReceived, ForgetMissing);
        Listen(_skins.Changed, Changed.Raise);
    }

    private void Claim(string function, string cardId, string claimed, string? refused)
    {
        // Keeps the claim buttons disabled until EndClaim, to which both the answer and the error
        // lead.
        IsClaiming = true;
        Changed.Raise();
        _backend.ExecuteCloudScript(
            function,
            result => EndClaim(result.AsBool switch
            {
                true => claimed,
                false => refused,
                null => Loc.Get("Marketplace_WrongTransaction"),
            }),
            error =>
            {
                Log.Info(error.Report);
                EndClaim(Loc.Get("Cards_NetworkError"));
            },
            new { CardId = cardId },
            logEvent: true);
    }

    private void EndClaim(string? message)
    {
        // Cleared before Changed is raised, since the views read it as they redraw.
        IsClaiming = false;
        Changed.Raise();
        GetInventory();
        if (message is not null)
        {
            ChestMessages.Show(message);
        }
    }

    /// <summary>A refresh only sets owned flags, but parts are used up when their card is claimed.</summary>
    private void ForgetMissing(IReadOnlyList<ItemInstance> inventory)
    {
        var held = inventory.Select(item => item.ItemId);
        // A card's parts and a collection's claimed mark are checked, not the skins themselves. If
        // two parts were held and the inventory now lists one, the key of the other is deleted.
        var parts = Collections.SelectMany(SkinsOf).SelectMany(CardIds.Parts);
        foreach (var key in parts.Concat(Collections.Select(CardIds.Claimed)).Except(held))
        {
            Prefs.DeleteKey(key);
        }

        Prefs.Save();
        Changed.Raise();
    }
}
