/*
 * Makes one weighted random move per call of Move, then waits up to 0.4 s of game time. Clicks,
 * whether picked here or by an errand, go through Click, which records them, fills text fields
 * with junk and restarts a game that has quit. Gifts are granted directly on the server and then
 * fetched by the game, so that features which cost something can be reached. LastMoves holds the
 * latest moves, oldest first, for tracing a failure.
 */
using StackFusion.Engine.Platform;
using StackFusion.Engine.Widgets;
using StackFusion.Engine.Widgets.Controls;
using StackFusion.Game.Backend.Account;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Game.Gameplay.Session;
using StackFusion.Protocol.Economy;
using StackFusion.Server.Calls;

namespace StackFusion.Testing.RandomPlay;

/// <summary>The moves of a curious and careless player, one at random at a time.</summary>
internal sealed class Mischief
{
    private const int RememberedMoves = 25;

    /// <summary>
    /// Includes values at the edges of parsing, such as 2147483648, which is one more than an int
    /// holds.
    /// </summary>
    private static readonly string[] Junk =
    [
        "", " ", "0", "-1", "1.5", "2147483648", "99999999999999999999", "'; DROP TABLE players; --", "../../prefs",
        "<color=red>", "{0}{1}", "ñ😀", new('W', 300), "1", "2", "5", "100", "5000", "ana@example.org",
        "secret-word", $"0x{new string('a', 40)}", $"0x{new string('b', 64)}",
    ];

    private readonly TestGame _game;
    private readonly Random _random;
    private readonly (int Weight, Action Make)[] _moves;
    private readonly Dictionary<string, int> _clicks = [];

    public Mischief(TestGame game, Random random)
    {
        (_game, _random) = (game, random);
        // The weights are relative and add up to 910, so clicks make up a little more than half of
        // the moves.
        _moves =
        [
            (500, ClickSomething), (150, DragSomewhere), (150, Dawdle), (30, PressKey), (30, Scroll),
            (15, MergeBigCubes), (10, LookAway), (10, ReceiveGift), (6, VisitWallet), (2, Relaunch), (2, Sleep),
            (5, VisitMarket),
        ];
    }

    public Queue<string> LastMoves { get; } = [];

    public void Move()
    {
        var move = _random.Pick(_moves, move => move.Weight).Make;
        // A click is noted in Click with its window and control, which says more than the method
        // name. Moves are noted before they run, so one that throws is already listed.
        if (move != ClickSomething)
        {
            Note(move.Method.Name);
        }

        move();
        _game.Wait(_random.NextDouble() * 0.4);
    }

    public void Click(Control control)
    {
        Note($"{_game.TopWindow}/{control.Name}");
        _game.Tap(control);
        if (control is TextField)
        {
            // Selecting everything first makes the junk replace the old text instead of adding to
            // it.
            _game.Seat.Press(Key.SelectAll);
            _game.Seat.Type(_random.Pick(Junk));
            _game.Seat.Press(_random.Pick([Key.Tab, Key.Enter, Key.End]));
        }

        // The click may have closed the game; without a relaunch, play could not go on.
        if (_game.Device.HasQuit)
        {
            Relaunch();
        }
    }

    // Controls that were clicked less are preferred, which leads into the corners of the game.
    private void ClickSomething()
    {
        // Clicks are counted per window and name, so equal names in different windows count apart.
        string Place(Control control) => $"{_game.TopWindow}/{control.Name}";

        if (_game.Usable.ToList() is not [_, ..] usable)
        {
            return;
        }

        // Draws two controls, possibly the same one twice, and takes the less clicked: with counts
        // of 7 and 2, the second. Often clicked controls thus still get a turn.
        var candidates = _random.GetItems(usable.ToArray(), 2);
        var control = candidates.MinBy(it => _clicks.GetValueOrDefault(Place(it))) ?? usable[0];
        _clicks[Place(control)] = _clicks.GetValueOrDefault(Place(control)) + 1;
        // Taken before the click, which may remove the control. One time in eight, a second tap
        // hits whatever is at that point by then.
        var point = control.ScreenBounds.Center;
        Click(control);
        if (_random.Next(8) == 0)
        {
            Note("again");
            _game.Tap(point);
        }
    }

    private void DragSomewhere() => _game.Drag(TableSteps.Felt, Somewhere());

    private void Dawdle() => _game.Wait(_random.NextDouble() * 4);

    private void PressKey() => _game.Seat.Press(_random.Pick([Key.Escape, Key.Escape, Key.Enter, Key.Tab, Key.P]));

    private void Scroll()
    {
        _game.Seat.MovePointer(Somewhere());
        _game.Seat.Scroll(_random.Next(-20, 10));
    }

    private void MergeBigCubes()
    {
        if (IngameManager.Instance is not null && _game.CanShoot)
        {
            // The upper bound is exclusive, so INDEX_512k itself is not placed. Both cubes get the
            // same value, as only equal ones merge.
            var value = (IndexType)_random.Next((int)IndexType.INDEX_256, (int)IndexType.INDEX_512k);
            _game.Place(value, -0.5f, -3);
            _game.Place(value, 0.5f, -3);
        }
    }

    private void LookAway()
    {
        _game.SetFocus(false);
        Dawdle();
        _game.SetFocus(true);
    }

    // Without means, the player would never get past the first screen of most features.
    private void ReceiveGift()
    {
        // Needs a loaded hub with a nonempty catalog, because the picks below draw from it.
        if (PlayfabData.Instance is not { CatalogItems.Count: > 0 } hub)
        {
            return;
        }

        Receive(_random.Pick<(string, int)>(
        [
            (Currency.Coins, 200_000), (Currency.Orb, 50), (Currency.WithdrawalKeys, 1), (ItemIds.Vip, 1),
            (_random.Pick(hub.CatalogItems).Id, 1), (_random.Pick(hub.CatalogItems).Id, 2),
        ]));
    }

    private void VisitWallet()
    {
        // The errand gets its key and coins first, so that lack of means doesn't end it early.
        Receive((Currency.WithdrawalKeys, 1));
        Receive((Currency.Coins, 100));
        new WalletErrand(_game, _random, Click).Run();
    }

    private void VisitMarket()
    {
        Receive(("Star1", 1));
        new MarketErrand(_game, _random, Click).Run();
    }

    private void Receive((string Id, int Count) gift)
    {
        // Without a hub there is nothing to show the gift, so none is granted.
        if (PlayfabData.Instance is { } hub)
        {
            _game.World.Server.Arrange(PlayfabAuthClient.PlayFabId, call => call.Grant(gift.Id, gift.Count));
            hub.GetCurrensyData();
        }
    }

    private void Relaunch()
    {
        // Cleared before booting, or the next click would see the old quit and relaunch again.
        _game.Device.HasQuit = false;
        _game.Boot();
    }

    /// <summary>
    /// 1 to 29 hours, so a sleep can span more than a day.
    /// </summary>
    private void Sleep() => _game.Skip(TimeSpan.FromHours(_random.Next(1, 30)));

    private Vector2 Somewhere() => Canvas.Area.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    private void Note(string move)
    {
        LastMoves.Enqueue(move);
        // Drops the oldest move once there are more than 25.
        if (LastMoves.Count > RememberedMoves)
        {
            LastMoves.Dequeue();
        }
    }
}
