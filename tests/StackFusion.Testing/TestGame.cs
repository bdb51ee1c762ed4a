using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging;
using StackFusion.Engine;
using StackFusion.Engine.Platform;
using StackFusion.Game;
using StackFusion.Game.Backend.Account;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Scenes;
using StackFusion.Protocol;
using StackFusion.Server.Calls;

namespace StackFusion.Testing;

/// <summary>
/// The real game on a real backend and a fake clock, played as a player would. A fault in either log throws. Two
/// games may share a world, but only one runs at a time.
/// </summary>
public partial class TestGame : IDisposable
{
    private readonly bool _ownsWorld;
    private Stage? _stage;

    public TestGame(TestWorld? world = null)
    {
        _ownsWorld = world is null;
        World = world ?? new TestWorld();
        Network = new TestNetwork(World);
    }

    public TestWorld World { get; }

    public TestNetwork Network { get; }

    /// <summary>Used in place of <see cref="Network"/> when set.</summary>
    public IBackendTransport? Transport { get; init; }

    public IPlayerSeat Seat { get; init; } = new HeadlessSeat();

    public TestDevice Device { get; init; } = new();

    public TestAudio Audio { get; private set; } = new();

    public TestLog Log { get; } = new(LogLevel.Critical);

    public GameSettings Settings { get; init; } = new();

    public TimeSpan FrameTime { get; set; } = TimeSpan.FromMilliseconds(20);

    public long FramesRun { get; private set; }

    public Stage Stage => _stage ?? throw new InvalidOperationException("The game is not running.");

    public Prefs Prefs => Stage.Platform.Prefs;

    public PlayfabData Hub => PlayfabData.Instance ?? throw new InvalidOperationException("No main scene is loaded.");

    /// <summary>The player who was signed in when the main scene was last waited for.</summary>
    public string PlayerId { get; private set; } = "";

    /// <summary>A new player's game, signed in and loaded.</summary>
    public static TestGame Launched(TestWorld? world = null) => new TestGame(world).Launch();

    /// <summary>Starts the game, or starts it again, and waits until the main scene has its data.</summary>
    public TestGame Launch()
    {
        Boot();
        WaitForMainScene();
        return this;
    }

    /// <summary>Starts the game without running a frame.</summary>
    public void Boot()
    {
        Quit();
        Audio = new TestAudio();
        var platform = Device.Platform(World.Clock, Log, Seat.Fonts, Audio, World.Seed);
        _stage = GameApp.Start(platform, Transport ?? Network, Settings);
    }

    public void WaitForMainScene()
    {
        WaitUntil(() => PlayfabData.Instance is { CatalogItems.Count: > 0 } && Network.IsIdle);
        PlayerId = PlayfabAuthClient.PlayFabId;
        Wait(1);
    }

    public void Quit()
    {
        _stage?.Dispose();
        _stage = null;
    }

    public virtual void Frame()
    {
        FramesRun++;
        World.Clock.Advance(FrameTime);
        Network.Deliver();
        Stage.Frame();
        World.Log.ThrowIfFaulted();
        Log.ThrowIfFaulted();
    }

    public void Wait(double seconds)
    {
        for (var frames = Math.Ceiling(seconds / FrameTime.TotalSeconds - 1e-6); frames > 0; frames--)
        {
            Frame();
        }
    }

    public void WaitUntil(
        Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = World.Clock.GetUtcNow().AddSeconds(seconds); !condition(); Frame())
        {
            if (World.Clock.GetUtcNow() >= end)
            {
                throw new TimeoutException($"Waited {seconds} s for {what}. {Describe()}");
            }
        }
    }

    /// <summary>Runs until no call is under way and a window that opened has come to rest.</summary>
    public void Settle()
    {
        Wait(0.3);
        WaitUntil(() => Network.IsIdle);
        Frame();
    }

    /// <summary>Lets real time pass in one long frame, as when the machine has slept.</summary>
    public void Skip(TimeSpan time)
    {
        World.Clock.Advance(time);
        Frame();
    }

    /// <summary>Works on the player's account on the backend, behind the game's back.</summary>
    public T OnBackend<T>(Func<Call, T> work) => World.Server.Arrange(PlayerId, work);

    /// <summary>Changes the player's account on the backend and lets the game see it.</summary>
    public void Arrange(Action<Call> work)
    {
        World.Server.Arrange(PlayerId, work);
        Hub.GetCurrensyData();
        Settle();
    }

    /// <summary>Gives a currency, an item or a pack's contents; for "VIP" the count is days.</summary>
    public void Grant(string id, int count = 1) => Arrange(call => call.Grant(id, count));

    public int Balance(string currency) => OnBackend(call => call.Wallet.Balance(currency));

    public int Owned(string itemId) => OnBackend(call => call.Inventory.Count(itemId));

    public void Dispose()
    {
        Quit();
        if (_ownsWorld)
        {
            World.Dispose();
        }

        GC.SuppressFinalize(this);
        Log.ThrowIfFaulted();
    }
}
