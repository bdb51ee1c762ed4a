/*
 * Redeems a referral code and shows who referred the player. OnCreate draws the form and asks for
 * the inventory, where a referral badge means that a code was already redeemed. RedeemReferralCode
 * locks the form, sends the code and sorts the answer into granted items or an error. The two
 * flags hold the whole state, and RefreshUI must run after either changes.
 */
using StackFusion.Game.Backend.Account;
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Shell.Analytics;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Events.Referrals.Redeem;

/// <summary>The form that redeems a code, once, for the referral badge and its gift.</summary>
public sealed class ReferralCodeDemo(
    BackendClient _backend,
    PlayfabData _playfabData,
    TextField _inputReferralCode,
    Label _myReferralCode,
    Label _referredBy,
    Node _redeemGroup,
    Node _referredGroup,
    Label _errorReferral,
    Node _successReferral,
    Node _spinner) : Component
{
    private const string Failed = "Marketplace_WrongTransaction";

    /// <summary>
    /// Set once a badge turns up and not cleared again, so the entry form stays away from then on.
    /// </summary>
    private bool _wasReferralBageFound;
    private bool _redeeming;

    public void OnRedeemClicked() => RedeemReferralCode();

    public void RedeemReferralCode()
    {
        // Clears the last error and puts the spinner in place of the form while the request runs.
        LockUI();
        _backend.ExecuteCloudScript(
            "RedeemReferral",
            OnRedeemReferralCodeCallback,
            error =>
            {
                OnApiCallError(error);
                ShowError(Failed);
            },
            new { referralCode = _inputReferralCode.Text },
            logEvent: true);
    }

    protected override void OnCreate()
    {
        OnLoginCallback();
        // Drawn without waiting for the inventory; its answer draws the form again.
        RefreshUI();
    }

    private static void OnApiCallError(BackendError error) => Log.Error($"Status {error.Status}\n{error.Report}");

    private void OnLoginCallback()
    {
        _myReferralCode.Text = PlayfabAuthClient.PlayFabId;
        GetInventory();
    }

    /// <summary>
    /// A failure is only logged and leaves the form as it stands.
    /// </summary>
    private void GetInventory() => _backend.GetUserInventory(OnGetInventoryCallback, OnApiCallError);

    private void OnGetInventoryCallback(GetUserInventoryResult result)
    {
        SearchForReferralBadge(result.Inventory);
        RefreshUI();
    }

    private void OnRedeemReferralCodeCallback(FunctionResult result)
    {
        // Null means that the answer could not be read as a list, and an empty list means that the
        // backend granted nothing. Only a list with items counts as success.
        switch (result.Read<List<ItemInstance>>())
        {
            case null:
                Log.Error("An error occured when attemtpting to deserialize the granted items.");
                Analytic.Send("ReferralError");
                ShowError(Failed);
                break;
            case []:
                Log.Info("No items granted.");
                Analytic.Send("ReferralNotGranted");
                // The backend's log lines may include a text key that gives the reason. The first
                // line that Loc knows is shown, and without one the general failure text is.
                ShowError(result.Logs.Select(line => line.Message).FirstOrDefault(IsKey) ?? Failed);
                break;
            case var granted:
                Log.Info("SUCCESS!...\nYou Just Recieved:");
                foreach (var line in result.Logs)
                {
                    Log.Info(line.Message);
                }

                Analytic.Send("ReferralAccepted");
                // Must come before UnlockUI, which draws by the badge flag; the other way round
                // the entry form would come back.
                SearchForReferralBadge(granted);
                UnlockUI();
                _successReferral.Show();
                _playfabData.GetCurrensyData();
                break;
        }

        static bool IsKey(string text) => Loc.Find(text) is not null;
    }

    private void ShowError(string key)
    {
        _errorReferral.Localize(key).Show();
        UnlockUI();

        // The badge may be there after all, if only the answer was lost.
        GetInventory();
    }

    /// <summary>
    /// A badge without an annotation leaves the name empty, and with several badges the last one's
    /// annotation stands. Finding none changes nothing, so an earlier find is kept.
    /// </summary>
    private void SearchForReferralBadge(IEnumerable<ItemInstance> items)
    {
        foreach (var badge in items.Where(item => item.ItemId == ItemIds.ReferralBadge))
        {
            _wasReferralBageFound = true;
            _referredBy.Text = badge.Annotation ?? "";
        }
    }

    private void LockUI()
    {
        _redeeming = true;
        _errorReferral.Hide();
        RefreshUI();
    }

    private void UnlockUI()
    {
        _redeeming = false;
        RefreshUI();
    }

    /// <summary>
    /// Exactly one of the three shows: the spinner while redeeming, otherwise the referred group if
    /// a badge was found, or the entry group if not.
    /// </summary>
    private void RefreshUI()
    {
        _spinner.SetActive(_redeeming);
        _referredGroup.SetActive(!_redeeming && _wasReferralBageFound);
        _redeemGroup.SetActive(!_redeeming && !_wasReferralBageFound);
    }
}
