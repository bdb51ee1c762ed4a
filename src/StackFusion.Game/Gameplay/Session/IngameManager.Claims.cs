/*
 * Carries out the four answers to the reward window. Claiming and tripling close the window and
 * pass its streak to Claim, which sends challenge points, coins and profit to the backend as
 * separate calls. Declining sends no claim and counts towards an interstitial advert. When
 * CloseRewardWindow returns null there is nothing to answer, and the press has no effect. Coins
 * are not added up here: each successful coin or profit call fetches the currency again.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Gameplay.Rewards;
using StackFusion.Game.Shell.Adverts;
using StackFusion.Game.Shell.Analytics;
using StackFusion.Game.Shell.Messages;
using StackFusion.Game.Shop.Vip;

namespace StackFusion.Game.Gameplay.Session;

public sealed partial class IngameManager
{
    private const float X3LockSeconds = 0.5f;

    private int _countToInterstitial;

    public void AddCoins()
    {
        if (CloseRewardWindow() is { } streak)
        {
            NormalTime();
            Claim(streak, "AddCoinsNew", "AddCoinsValueNew", pointFactor: 1);
        }
    }

    public void RewardedVideo()
    {
        if (_offered is not { } streak)
        {
            return;
        }

        Analytic.Send("RewardedVideoClicked");
        if (Advertising.Instance is not { IsRewardedReady: true } advertising)
        {
            Analytic.Send("RewardedVideoNotReady");
            MessageManager.Instance?.ShowMessage(Loc.Get("Reward_AdNotReady"));
            return;
        }

        Analytic.Send("RewardedVideoShowed");
        // The streak is captured before the advert starts, so the callback speaks of the one that
        // the player chose, even if _offered has changed by then.
        advertising.ShowRewarded(_ =>
        {
            Analytic.Send("RewardedVideoCompleted");
            ClaimIfStillOffered(streak);
        });
    }

    public void VipReward()
    {
        Analytic.Send("VipRewardClick");
        if (_playfabData.VIP)
        {
            AddX3Coins();
        }
        else
        {
            Analytic.Send("NoVipStatus");
            // The reward window is not closed on this path, so the streak can still be answered
            // after the popup.
            PopUpManager.Instance?.OpenVipPopUp(unpause: false);
        }
    }

    public void NoThanks()
    {
        if (CloseRewardWindow() is not null)
        {
            Analytic.Send("NoThanks");
            CountTowardsInterstitial();
        }
    }

    private void ListenToRewardWindow()
    {
        Listen(_screen.RewardWindow.ClaimButton.Clicked, AddCoins);
        Listen(_screen.RewardWindow.VideoButton.Clicked, RewardedVideo);
        Listen(_screen.RewardWindow.X3Button.Clicked, VipReward);
        Listen(_screen.RewardWindow.NoThanks.Clicked, NoThanks);
    }

    private void AddX3Coins()
    {
        if (CloseRewardWindow() is { } streak)
        {
            // The lock lasts half a second of real time, or less if a backend call fails, since
            // OnError unlocks the button too.
            _screen.RewardWindow.X3Button.Interactable = false;
            InvokeInRealTime(UnlockX3Button, X3LockSeconds);
            Claim(streak, "AddX3CoinsNew", "AddCoinsVIPValueNew", pointFactor: 2);
            Analytic.Send("VipRewardGet");
        }
    }

    private void UnlockX3Button() => _screen.RewardWindow.X3Button.Interactable = true;

    private void Claim(MergeStreak streak, string singleFunction, string streakFunction, int pointFactor)
    {
        if (_playfabData.LiveChallenge is { } challenge)
        {
            // The points are capped at what the challenge still lacks: a tripled streak with the
            // wanted cube earns 2 * 2 = 4, but at 97 of 100 only 3 are sent.
            var points = Math.Min(
                pointFactor * streak.ChallengePoint(challenge.Type), challenge.FinalTarget - challenge.ChallengePoint);
            _backend.ExecuteCloudScript(
                "AddEventPoint", _ => _playfabData.GetPlayerChallenge(), OnError, new { points }, logEvent: true);
        }

        // A lone merge is sent by its index, a streak by its sum of coins. The sum is not
        // multiplied here for a triple claim, which differs only in the functions it calls and in
        // its point factor.
        if (streak.Count < 2)
        {
            CallAndRefresh(singleFunction, new { Index = indexReward });
        }
        else
        {
            CallAndRefresh(streakFunction, streak.RewardAmount);
        }

        // The call carries no amount, and it is left out when there is no profit.
        if (Profit > 0)
        {
            CallAndRefresh("AddProfitToPlayer");
        }
    }

    private void CountTowardsInterstitial()
    {
        // With a delay of 3, the first two refusals end here and the third tries to show an
        // advert.
        if (++_countToInterstitial < _playfabData.InterstitialDelay)
        {
            return;
        }

        if (Advertising.Instance is { IsInterstitialReady: true } advertising)
        {
            advertising.ShowInterstitial();
            Analytic.Send("InterstitialShowed");
            _countToInterstitial = 0;
        }
        else
        {
            // The count is not reset here, so the next refusal tries again instead of waiting out
            // the whole delay.
            Analytic.Send("InterstitialNotReady");
        }
    }

    private void CallAndRefresh(string function, object? parameter = null) =>
        _backend.ExecuteCloudScript(function, _ => OnSuccess(), OnError, parameter, logEvent: true);

    private void OnSuccess() => _playfabData.GetCurrensyData();

    private void OnError(BackendError error)
    {
        Analytic.Send("PlayFabError");
        UnlockX3Button();
        Log.Error(error.Report);
    }
}
