/*
 * Drives the offer popup from a step saved in Prefs. Shortly after the start, Check reads the step
 * and, if it points to an offer, schedules the popup. A purchase is confirmed by the store's
 * Purchased signal, a refusal by the window's close action; both end in Close, which saves the
 * next step.
 */
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Gameplay.Bot;
using StackFusion.Game.Shell.Alarms;
using StackFusion.Game.Shop.Store;

namespace StackFusion.Game.Shop.Offers;

/// <summary>Makes at most two offers in a device's life, one per scene: the first, then a follow-up.</summary>
public sealed class OneTimeOfferManager(
    PlayfabData _hub,
    TestStore _store,
    IReadOnlyList<OneTimeOfferData> _oneTimeOffers,
    OneTimeOffer _popUp) : Service<OneTimeOfferManager>
{
    public const string StepKey = "OneTimeOfferStep";

    /// <summary>
    /// The steps double as indices into the offer list, so the list's order must match them.
    /// </summary>
    private const int FirstStep = 0;
    private const int DeclinedStep = 1;
    private const int BoughtStep = 2;
    /// <summary>
    /// Lies outside the list, so Offer is null and the handlers that test it do nothing.
    /// </summary>
    private const int NoMoreOffers = -1;
    private const float CheckDelay = 5;

    private int currentOffer = NoMoreOffers;

    private OneTimeOfferData? Offer => _oneTimeOffers.ElementAtOrDefault(currentOffer);

    protected override void Start()
    {
        Register();
        _popUp.Window.CloseAction = OnCancel;
        ListenAlways(_popUp.BuyButton.Clicked, Buy);
        ListenAlways(_store.Purchased, OnAccept);
        Invoke(Check, CheckDelay);
    }

    private void Check()
    {
        if (!_hub.OneTimeOfferEnabled)
        {
            return;
        }

        currentOffer = Prefs.GetInt(StepKey, FirstStep);
        if (Offer is { } offer && BotManager.Instance is null)
        {
            // Minutes become seconds: a delay of 8 waits 480.
            Invoke(() => ShowOffer(offer), offer.ShowDelayInMinutes * 60);
        }
    }

    // An auto-player that was started during the wait must not be halted by a popup that nobody is there to close.
    private void ShowOffer(OneTimeOfferData offer)
    {
        if (BotManager.Instance is null)
        {
            _popUp.Show(offer);
        }
    }

    private void Buy()
    {
        if (Offer is { } offer)
        {
            _store.Purchase(offer.Product);
        }
    }

    private void OnAccept(string productId)
    {
        // The store also sells other products, so the id must match the current offer.
        if (Offer is { } offer && offer.ProductID == productId)
        {
            AlarmManager.Instance?.ChangeAvailableSkin(offer.SkinId, true);
            Close(followUp: BoughtStep);
        }
    }

    private void OnCancel() => Close(followUp: DeclinedStep);

    private void Close(int followUp)
    {
        // Only the first offer leads on: from step 0 a refusal gives 1 and a purchase 2. From 1 or
        // 2 the step becomes -1, which is saved and ends the offers.
        currentOffer = currentOffer == FirstStep ? followUp : NoMoreOffers;
        Prefs.SetInt(StepKey, currentOffer);
        Prefs.Save();
        _popUp.Window.Hide();
    }
}
