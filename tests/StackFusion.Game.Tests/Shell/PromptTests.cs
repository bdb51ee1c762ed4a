/*
 * Covers the update prompt and the reminders. AnnounceUpdate feeds in a version and an urgency,
 * and the tests check whether the prompt shows and whether Escape closes it. SetFocus stands for
 * leaving the game and coming back.
 */
using StackFusion.Engine.Platform;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Tests.Shell;

public sealed class PromptTests : IDisposable
{
    private readonly TestGame _game = TestGame.Launched();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("9.0.0", "0", false, false)]
    [InlineData("9.0.0", "1", true, false)]
    [InlineData("9.0.0", "2", true, true)]
    [InlineData("", "2", false, false)]
    [InlineData(null, "2", false, false)]
    public void Another_version_is_offered_or_required_by_its_urgency(
        string? version, string urgency, bool offered, bool required)
    {
        _game.WaitForCube();
        // Null means the running version, which is not offered even at urgency 2.
        _game.AnnounceUpdate(version ?? GameSettings.Version, urgency);
        Assert.Equal(offered, _game.CanClick("Update_Get"));

        _game.Press(Key.Escape);
        // Escape closes the offer at urgency 1 but not the demand at 2.
        Assert.Equal((required, !required), (_game.CanClick("Update_Get"), _game.CanShoot));
    }

    [Theory]
    [InlineData("1", false)]
    [InlineData("0", true)]
    public void The_prompt_does_not_halt_an_auto_player_that_the_backend_allows(string botEnabled, bool prompted)
    {
        _game.Grant(ItemIds.Vip);
        _game.Click("Bot_Open", "Close");

        // Urgency 2 would prompt at once; only an auto-player allowed by "1" holds it back.
        _game.AnnounceUpdate("9.0.0", urgency: "2", botEnabled);

        Assert.Equal(prompted, _game.CanClick("Update_Get"));
    }

    [Fact]
    public void Reminders_wait_only_while_the_player_is_away()
    {
        _game.SetFocus(false);
        _game.SetFocus(true);
        Assert.Empty(_game.Device.Reminders);

        _game.SetFocus(false);
        // One hour, then once a day for seven days.
        Assert.Equal([1, 24, 48, 72, 96, 120, 144, 168], _game.Device.Reminders.Select(it => it.Delay.TotalHours));
    }
}
