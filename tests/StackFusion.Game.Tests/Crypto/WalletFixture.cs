using StackFusion.Protocol.Economy;
using StackFusion.Protocol.Web3;

namespace StackFusion.Game.Tests.Crypto;

/// <summary>A player with 100 ORB, who stands on the wallet screen.</summary>
public abstract class WalletFixture : IDisposable
{
    protected WalletFixture()
    {
        Game.Launch().Grant(Currency.Orb, 100);
        Game.OpenWallet();
    }

    // Long frames, since the flows wait for minutes.
    protected TestGame Game { get; } = new() { FrameTime = TimeSpan.FromMilliseconds(100) };

    /// <summary>The ORB in the game and in the wallet.</summary>
    protected (int InGame, int InWallet) Orb => (Game.Balance(Currency.Orb), Game.InWallet(TokenName.ORB));

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void ConnectWithKeys(int keys)
    {
        Game.Grant(Currency.WithdrawalKeys, keys);
        Game.ConnectWallet();
    }

    protected void WaitForWindow(string title, double seconds = 400)
    {
        Game.WaitUntil(() => Game.TopWindow == title, seconds);
        Game.Settle();
    }
}
