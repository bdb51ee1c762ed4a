using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Shell.Adverts;
using StackFusion.Game.Shell.Menu;
using StackFusion.Protocol;

namespace StackFusion.Testing;

/// <summary>What a player does with the side menu and with adverts.</summary>
public static class ShellSteps
{
    extension(TestGame game)
    {
        public bool SeesAdvert => game.IsShown("Advert_Title");

        /// <summary>Opens the side menu unless it is open, and clicks the entry if one is named.</summary>
        public void OpenMenu(string? entry = null)
        {
            if (!game.All<BurgerButton>().Single().IsOpen)
            {
                game.Click("Menu");
                game.WaitUntil(() => game.All<SideBar>().Single().CanvasGroup.Alpha == 1);
            }

            if (entry is not null)
            {
                game.Click(entry);
            }
        }

        /// <summary>Lets the game read title data that names the newest version.</summary>
        public void AnnounceUpdate(string version, string urgency, string botEnabled = "1")
        {
            var update = BackendJson.Write(new UpdateInfo(version, urgency));
            var data = new Dictionary<string, string> { ["Update"] = update, ["BotEnabled"] = botEnabled };
            game.Network.Answer("GetTitleData", new GetTitleDataResult(data));
            game.Hub.GetTitleData();
            game.Settle();
        }

        /// <summary>Sits through the advert that is playing.</summary>
        public void WatchAdvert()
        {
            game.WaitUntil(() => game.SeesAdvert, seconds: 1);
            game.WaitUntil(() => !game.SeesAdvert, AdvertPlayer.Seconds + 1);
            game.Settle();
        }

        /// <summary>Closes the advert that is playing before its end.</summary>
        public void SkipAdvert()
        {
            game.WaitUntil(() => game.SeesAdvert, seconds: 1);
            game.Click("Close");
        }
    }
}
