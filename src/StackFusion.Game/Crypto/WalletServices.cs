/*
 * Creates the wallet's services once for the main scene and exposes them to its screens. They
 * share one link, one Web3 client and one HashData, so a change made through one screen is seen by
 * the others.
 */
using StackFusion.Game.Crypto.Hashes;
using StackFusion.Game.Crypto.Link;
using StackFusion.Game.Crypto.Practice;
using StackFusion.Game.Gameplay.Session;
using StackFusion.Game.Scenes;

namespace StackFusion.Game.Crypto;

/// <summary>What the wallet's screens work with. It all lives as long as the main scene.</summary>
public sealed class WalletServices
{
    public WalletServices(MainScene scene)
    {
        // The order follows the dependencies: the link needs the wallet app, the client needs the
        // link, the login needs both, and the cleaner needs HashData.
        var app = PracticeWallet.Build();
        scene.Sheets.Add(app.Node.With(new PauseWhileOpen()));
        Link = new WalletLink(app);
        Web3 = new Web3Client(scene.Backend, Link);
        Login = scene.AddService(new WalletLogin(Web3, Link));
        Currency = scene.AddService(new CryptoCurrency(Web3));
        HashData = scene.AddService(new HashData(scene.Backend, scene.Hub));
        HashCleaner = new HashCleaner(scene.Backend, HashData);
    }

    public WalletLink Link { get; }

    public Web3Client Web3 { get; }

    public WalletLogin Login { get; }

    public CryptoCurrency Currency { get; }

    public HashData HashData { get; }

    public HashCleaner HashCleaner { get; }
}
