/*
 * Plays the wheel functions as a guest against a real backend and compares their answers with what
 * the guest then owns. xUnit builds a new instance for each test case, so each case has its own
 * server, database and player. The prize tables are fetched through the same public call that the
 * game uses, while chest data is read inside the server. Disposing the backend ends each case and
 * also fails it if the server logged an error.
 */
using System.Text.Json;
using StackFusion.Protocol;
using StackFusion.Protocol.Economy;
using StackFusion.Server.Chests;
using StackFusion.Server.Content;

namespace StackFusion.Server.Tests.Wheels;

public sealed class WheelTests : IDisposable
{
    private readonly TestBackend _backend = new();
    private readonly TestPlayer _player;

    public WheelTests() => _player = _backend.NewPlayer();

    private SpinRewards Tables =>
        Assert.IsType<SpinRewards>(_player.Call("GetSpinRewards").Deserialize<SpinRewards>(BackendJson.Options));

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// A new guest starts with one ticket of each kind, and each row lists what is left after one
    /// spin. The second spin finds no ticket, so it must answer without an item and change nothing.
    /// </summary>
    [Theory]
    [InlineData("GetFreeReward", 0, 1, 1)]
    [InlineData("GetDefaultReward", 1, 0, 1)]
    [InlineData("GetUltimateReward", 1, 1, 0)]
    public void A_spin_takes_its_own_ticket_and_without_one_grants_nothing(
        string spin, int free, int standard, int prime)
    {
        Assert.NotNull(_player.Call(spin)?["ItemId"]);
        Assert.Equal(free, _player.Balance(Currency.FreeSpins));
        Assert.Equal((standard, prime), (_player.Count(ItemIds.StandartTicket), _player.Count(ItemIds.PrimeTicket)));
        var before = _player.Belongings;

        Assert.Null(_player.Call(spin)?["ItemId"]);
        Assert.Equal(before, _player.Belongings);
    }

    [Theory]
    [InlineData("GetFreeReward", Currency.FreeSpins)]
    [InlineData("GetDefaultReward", ItemIds.StandartTicket)]
    [InlineData("GetUltimateReward", ItemIds.PrimeTicket)]
    public void Every_prize_named_is_on_the_wheel_and_is_granted(string spin, string ticket)
    {
        const int Spins = 60;
        var wheel = ticket == ItemIds.PrimeTicket ? Tables.UltimateRewards : Tables.DefaultRewards;
        // The coin balance is read after the tickets are granted and before the first spin, so the
        // later difference comes from prizes.
        var coins = _player.Grant(ticket, Spins).Balance(Currency.Coins);

        // ToList makes the spins happen here, once; a lazy query would spin again at each use
        // below.
        var won = Enumerable.Range(0, Spins).Select(_ => $"{_player.Call(spin)?["ItemId"]}").ToList();

        // Bundle ids end in their amount: "Orbs1" leaves "1" to parse and adds one orb.
        int Total(string bundle) => won.Where(id => id.StartsWith(bundle)).Sum(id => int.Parse(id[bundle.Length..]));
        Assert.Empty(won.Except(wheel.Select(prize => prize.ResultItem)));
        Assert.Equal(coins + Total("Coins"), _player.Balance(Currency.Coins));
        Assert.Equal(Total("Orbs"), _player.Balance(Currency.Orb));
        // Ids without a final digit are single pieces. Winning one three times must leave a count
        // of three, as a new guest owns none.
        Assert.All(
            won.Where(id => !char.IsDigit(id[^1])).CountBy(id => id),
            fragment => Assert.Equal(fragment.Value, _player.Count(fragment.Key)));
    }

    [Fact]
    public void Every_piece_of_every_key_can_be_won()
    {
        var pieces = _backend.Server.Arrange(_player.Id, call => call.Data.Get<ChestTable>().Chests)
            .SelectMany(chest => chest.Key);

        Assert.Empty(pieces.Except(Tables.DefaultRewards.Concat(Tables.UltimateRewards).Select(it => it.ResultItem)));
    }

    /// <summary>
    /// The last row is valid as a prize and fails only for the fragments that the wheel lacks.
    /// </summary>
    [Theory]
    [InlineData("""{"Id": "WC", "Weight": 1}""", "WC is neither")]
    [InlineData("""{"Id": "Orbs1", "Weight": 0}""", "needs a weight")]
    [InlineData("""{"Id": "Orbs1", "Weight": 1}, {"Id": "Orbs1", "Weight": 1}""", "twice")]
    [InlineData("""{"Id": "Orbs1", "Weight": 1}""", "5 fragments")]
    public void Prizes_that_do_not_fit_the_wheel_stop_the_start(string prizes, string fault)
    {
        File.WriteAllText(
            Path.Combine(_backend.Folder, "wheels.json"),
            $$"""{"Standard": [{{prizes}}], "Premium": []}""");

        // Restart opens the new server before it replaces the old one, so after this exception
        // Dispose still closes the running server.
        Assert.Contains(fault, Assert.Throws<DataFileException>(_backend.Restart).Message);
    }
}
