/*
 * Builds the main scene by letting one feature after another add its parts to a shared MainScene.
 * That object comes first because it creates the hub, the HUD and the layers that the features
 * use. The order of the calls matters: services start in the order in which they were added.
 */
using StackFusion.Game.Backend.Account;
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Chests;
using StackFusion.Game.Crypto;
using StackFusion.Game.Events.Challenges;
using StackFusion.Game.Events.Leaderboard;
using StackFusion.Game.Events.Referrals;
using StackFusion.Game.Events.Wheels;
using StackFusion.Game.Gameplay;
using StackFusion.Game.Market;
using StackFusion.Game.Shell;
using StackFusion.Game.Shop;

namespace StackFusion.Game.Scenes;

/// <summary>The table, and the features around it.</summary>
public static class IngameScene
{
    public static Widget Build(BackendClient backend, GameSettings settings)
    {
        var scene = new MainScene(backend, settings);
        GameplayFeature.AddTo(scene);
        ShellFeature.AddTo(scene);
        AccountFeature.AddTo(scene);
        ShopFeature.AddTo(scene);
        ChestsFeature.AddTo(scene);
        ChallengesFeature.AddTo(scene);
        WheelsFeature.AddTo(scene);
        MarketFeature.AddTo(scene);
        // Kept because the leaderboard is built with it, so referrals must be added first.
        var referrals = ReferralsFeature.AddTo(scene);
        LeaderboardFeature.AddTo(scene, referrals);
        CryptoFeature.AddTo(scene);
        return scene.Root;
    }
}
