using StackFusion.Engine.Platform;
using StackFusion.Engine.Widgets.Controls;
using StackFusion.Game.Backend.Account;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Gameplay.Session;
using StackFusion.Protocol.Economy;

namespace StackFusion.Testing.RandomPlay;

/// <summary>
/// Plays in spells of mischief on a bad network. After each, with the faults stopped, closing the open windows must
/// lead back to a cube that can be shot, and the balances must equal the ledger. Armed equal cubes never stay in
/// contact.
/// </summary>
public sealed class RandomPlayer : IDisposable
{
    private static readonly TimeSpan Spell = TimeSpan.FromMinutes(1);

    private readonly TestWorld _world;
    private readonly TestGame _game;
    private readonly Random _random;
    private readonly Mischief _mischief;
    private readonly Neighbour _neighbour;
    private readonly MergeWatch _mergeWatch;

    public RandomPlayer(int seed)
    {
        _random = new Random(seed);
        _world = new TestWorld(seed);
        _game = new TestGame(_world);
        _game.Device.Region = seed % 3 == 0 ? "ES" : "US";
        _mischief = new Mischief(_game, _random);
        _neighbour = new Neighbour(_world.Server, _random);
        _mergeWatch = new MergeWatch(_game);
    }

    /// <summary>The time played, without what was skipped.</summary>
    public TimeSpan Played => _game.FrameTime * _game.FramesRun;

    /// <summary>The names of the backend calls that the game has made.</summary>
    public HashSet<string> Calls { get; } = [];

    private bool Covered => _game.Stage.Canvas.WidgetAt(TableSteps.Felt) is not null;

    /// <exception cref="InvalidOperationException">The game failed; the message names the seed.</exception>
    public void Play(TimeSpan duration)
    {
        try
        {
            _game.Boot();
            while (Played < duration)
            {
                _neighbour.Trade();
                Misbehave();
                ReturnToTable();
                CheckBalances();
                Calls.UnionWith(_game.Network.Sent.Select(call => call.Name));
                _game.Network.Sent.Clear();
            }
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(
                $"Seed {_world.Seed} failed after {Played}. Last moves: {string.Join(", ", _mischief.LastMoves)}.",
                failure);
        }
    }

    public void Dispose()
    {
        _game.Dispose();
        _world.Dispose();
    }

    private void Misbehave()
    {
        var failing = _random.GetItems([0, 0.02, 0.1, 0.4], 1)[0];
        var mishaps = Enum.GetValues<Mishap>();
        _game.Network.Shuffle(_random.Next(), longest: _random.GetItems([0.02, 0.3, 2], 1)[0]);
        _game.Network.Weather = _ => _random.NextDouble() < failing ? mishaps[_random.Next(1, mishaps.Length)] : 0;
        for (var end = Played + Spell; Played < end;)
        {
            _mischief.Move();
            _mergeWatch.Check();
        }

        _game.Network.Weather = _ => Mishap.None;
        _game.Network.Latency = _ => 0;
    }

    private void ReturnToTable()
    {
        // The longest that a window may rightly keep the player waiting is a deposit's polling.
        var deadline = Played + TimeSpan.FromMinutes(5);
        while (Covered || IngameManager.Instance is null || !_game.CanShoot)
        {
            if (Played > deadline)
            {
                throw new InvalidOperationException($"The way back to the table is lost. {_game.Describe()}");
            }

            // Nothing beside an uncovered table is touched, since a click there could end a pause that was stuck.
            var usable = Covered ? _game.Usable.OfType<Button>().ToList() : [];

            // A question such as "save the changes?" comes back until it is answered, so closing is not always tried.
            var close = _random.Next(5) > 0 ? usable.Find(button => button.Shortcut == Key.Escape) : null;
            if (usable.Count > 0)
            {
                _mischief.Click(close ?? usable[_random.Next(usable.Count)]);
            }

            _game.Wait(0.1 + _random.NextDouble() * 0.3);
            _mergeWatch.Check();
        }
    }

    private void CheckBalances()
    {
        LedgerAudit.Check(_world.Server);
        PlayfabData.Instance?.GetCurrensyData();
        _game.WaitUntil(() => PlayfabData.Instance is { } hub && (hub.Coin, hub.ORB) == _world.Server.Arrange(
            PlayfabAuthClient.PlayFabId,
            call => (call.Wallet.Balance(Currency.Coins), call.Wallet.Balance(Currency.Orb))));
    }
}
