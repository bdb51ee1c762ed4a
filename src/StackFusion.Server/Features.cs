/*
 * Registers the backend's features one after another on a shared registry. The order is part of
 * the setup, because a feature's data is checked while loading against what earlier features have
 * loaded, so a new feature belongs below those whose data it refers to.
 */
using StackFusion.Server.Accounts;
using StackFusion.Server.Calls;
using StackFusion.Server.Challenges;
using StackFusion.Server.Chests;
using StackFusion.Server.Content;
using StackFusion.Server.Crypto;
using StackFusion.Server.Economy;
using StackFusion.Server.Gameplay;
using StackFusion.Server.Leaderboards;
using StackFusion.Server.Market;
using StackFusion.Server.Referrals;
using StackFusion.Server.Shop;
using StackFusion.Server.Skins;
using StackFusion.Server.Wheels;

namespace StackFusion.Server;

/// <summary>Everything that the backend does. A feature's data may refer to the data of those above it.</summary>
internal static class Features
{
    public static void Register(Registry registry)
    {
        TitleData.Register(registry);
        // Loads the currencies and catalogs, so data that names a currency or an item has to be
        // loaded further down.
        EconomyFeature.Register(registry);
        SkinsFeature.Register(registry);
        ChestsFeature.Register(registry);
        AccountsFeature.Register(registry);
        GameplayFeature.Register(registry);
        ShopFeature.Register(registry);
        ChallengeFlow.Register(registry);
        WheelsFeature.Register(registry);
        MarketFeature.Register(registry);
        ReferralsFeature.Register(registry);
        LeaderboardsFeature.Register(registry);
        CryptoFeature.Register(registry);
    }
}
