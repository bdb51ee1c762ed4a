/*
 * Guards the two entries to the auto-player, which stay hidden until the title data has loaded and
 * allows the bot. A click then leads to the VIP offer, to a new BotManager or to the existing
 * settings dialog.
 */
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Shop.Vip;

namespace StackFusion.Game.Gameplay.Bot;

/// <summary>Opens the auto-player for a VIP, creating it the first time, and offers VIP to anyone else.</summary>
public sealed class BotLauncher(PlayfabData _playfabData, BotSettings _settings, BotsRay _rays) : Component
{
    protected override void OnEnable()
    {
        foreach (var button in (Button[])[_settings.OpenButton, _settings.MenuEntry])
        {
            button.Hide();
            Listen(_playfabData.TitleDataLoaded, () => button.SetActive(_playfabData.BotEnabled));
            Listen(button.Clicked, Open);
        }
    }

    private void Open()
    {
        if (!_playfabData.VIP)
        {
            PopUpManager.Instance?.OpenVipPopUp(unpause: true);
        }
        else if (BotManager.Instance is null)
        {
            // No call to show the dialog is needed, as BotManager does that when it is created.
            Node.Add(new Node().With(new BotManager(_rays, _settings)));
        }
        else
        {
            _settings.Dialog.Show();
        }
    }
}
