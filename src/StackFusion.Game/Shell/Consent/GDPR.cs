/*
 * Decides at start whether the consent popup is needed before the adverts run. Without a stored
 * country it asks the backend for the player's profile; a country on the list leads to the popup,
 * any other straight to Consent. Consent records the choice and StartAdverts initializes the
 * adverts, hides the popup and starts the banner routine. Later runs find the stored country and
 * rely on the stored choice alone.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Shell.Adverts;
using StackFusion.Protocol.Accounts;

namespace StackFusion.Game.Shell.Consent;

/// <summary>Starts the adverts and their run of banners, after asking a player in the European Union.</summary>
public sealed class GDPR(BackendClient _backend, PlayfabData _playfabData, Advertising _advertising, Node gdprPopup)
    : Component
{
    private const string CountryKey = "PlayerCountry";
    private const string SelectedKey = "GdprSelected";
    private const string EnabledKey = "GdprEnabled";
    private const float LateStartDelay = 20;
    private const float FirstBannerDelay = 5;
    private const float BannerInterval = 30;
    private const int Banners = 3;

    private static readonly string[] EUCountries =
    [
        "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE",
        "IT", "LV", "LT", "LU", "MT", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE",
    ];

    public void Personalize() => Consent();

    public new void Random() => Consent();

    public void Interstitial() => _advertising.ShowInterstitial();

    protected override void Start()
    {
        if (Prefs.HasKey(CountryKey))
        {
            // Right for countries off the list too: Consent has stored SelectedKey for them, so
            // ShowConsent goes straight to the adverts.
            ShowConsent();
        }
        else
        {
            _backend.GetPlayerProfile(ApplyProfile, _playfabData.OnError);
        }
    }

    private void ApplyProfile(GetPlayerProfileResult profile)
    {
        // Takes the first location only. With none, nothing is stored, so the next start asks the
        // backend again.
        if (profile.Locations is not [{ CountryCode: var country }, ..])
        {
            Log.Error("The player's profile has no location.");
            return;
        }

        if (EUCountries.Contains(country))
        {
            ShowConsent();
        }
        else
        {
            Consent();
        }

        Prefs.SetString(CountryKey, country);
        Prefs.Save();
    }

    private void ShowConsent()
    {
        if (Prefs.GetBool(SelectedKey))
        {
            StartAdverts();
        }
        else
        {
            gdprPopup.Show();
            // This delayed call only initializes the adverts; the banners wait for an answer,
            // which goes through StartAdverts.
            Invoke(_advertising.Initialize, LateStartDelay);
        }
    }

    private void Consent()
    {
        // Set before StartAdverts, so that Initialize already finds the consent in place.
        _advertising.HasConsent = true;
        StartAdverts();
        Prefs.SetBool(EnabledKey, true);
        Prefs.SetBool(SelectedKey, true);
        Prefs.Save();
    }

    private void StartAdverts()
    {
        _advertising.Initialize();
        gdprPopup.Hide();
        StartRoutine(RunBanners());
    }

    private IEnumerator<Wait> RunBanners()
    {
        yield return Wait.Seconds(FirstBannerDelay);
        // VIP is checked again before each banner, so gaining it midway ends the run. Otherwise
        // banners come about 5, 35 and 65 seconds after the start.
        for (var shown = 0; shown < Banners && !_playfabData.VIP; shown++)
        {
            _advertising.ShowBanner();
            yield return Wait.RealSeconds(BannerInterval);
        }
    }
}
