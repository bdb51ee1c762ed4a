/*
 * Compares the version named in the title data with the running one whenever that data is loaded,
 * and opens the update window if they differ.
 */
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Gameplay.Bot;

namespace StackFusion.Game.Shell.Update;

/// <summary>Tells the player of a newer version, and bars the game when that version is required.</summary>
public sealed class UpdateChecker(
    PlayfabData _playfabData,
    OutsideLinks _links,
    Window UpdatePanel,
    Label _advice,
    Label _currentVersion,
    Label _clientVersion) : Service<UpdateChecker>
{
    private const string Advised = "1";
    private const string Required = "2";

    public void CheckActual()
    {
        // An empty version, or an urgency other than the two known values, counts as no update.
        // Versions are compared for equality and not for order, so any difference prompts.
        if (_playfabData.UpdateInfo is not { Version: { Length: > 0 } version, Urgency: Advised or Required } update
            || version == GameSettings.Version
            || (BotManager.Instance is not null && _playfabData.BotEnabled))
        {
            return;
        }

        // With a required update the close button does not react, so the window cannot be
        // dismissed through it.
        UpdatePanel.CloseButton.Interactable = update.Urgency == Advised;
        _advice.Localize(update.Urgency == Advised ? "Update_Advised" : "Update_Required");
        (_currentVersion.Text, _clientVersion.Text) = (version, GameSettings.Version);
        UpdatePanel.Show();
    }

    public void PlayStoreLink() => Platform.Device.OpenUrl(_links.StorePage);

    protected override void OnCreate() => Register();

    protected override void OnEnable() => Listen(_playfabData.TitleDataLoaded, CheckActual);
}
