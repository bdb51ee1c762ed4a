/*
 * Tests the side menu and the windows it opens: its pause, its alarm dot, the stored settings and
 * the support links. Tests begin in a launched game and act by control name. Tap is used where
 * something has to happen in mid-fade, and Wait then lets the fade finish.
 */
using StackFusion.Engine.Platform;
using StackFusion.Engine.Tree;
using StackFusion.Game.Gameplay.Sound;
using StackFusion.Game.Shell.Adverts;
using StackFusion.Game.Shell.Alarms;
using StackFusion.Game.Shell.Settings;

namespace StackFusion.Game.Tests.Shell;

public sealed class MenuTests : IDisposable
{
    private readonly TestGame _game = TestGame.Launched();

    private bool MenuHasDot => _game.Shown<Node>().Any(node => node is { Name: "Dot", Parent.Name: "Menu" });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_menu_pauses_only_while_it_fades_and_goes_when_play_goes_on()
    {
        _game.WaitForCube();
        _game.Tap(_game.Find("Menu"));
        Assert.False(_game.CanShoot);
        _game.Wait(1);
        Assert.True(_game.CanShoot && _game.CanClick("Menu_Settings"));

        _game.Shoot();
        _game.Wait(1);
        Assert.False(_game.IsShown("SideBar"));
    }

    [Fact]
    public void A_fading_menu_does_not_restart_time_under_a_window()
    {
        _game.Tap(_game.Find("Menu"));
        // The window opens while the menu still fades. Two seconds cover the end of the fade, and
        // time must stay at 0 until the advert is gone.
        _game.All<Advertising>().Single().ShowInterstitial();
        _game.Wait(2);
        Assert.Equal(0, _game.Stage.Clock.TimeScale);

        _game.SkipAdvert();
        Assert.True(_game.CanShoot);
    }

    [Fact]
    public void The_closed_menu_has_a_dot_while_something_waits()
    {
        var alarms = _game.All<AlarmManager>().Single();
        // Clears alarms that the launch may have set, so only the two below count. The
        // registration alarm alone gives no dot, and neither does a chest while the menu is open.
        Array.ForEach(Enum.GetValues<AlarmType>(), type => alarms.SetAlarmState(type, false));
        alarms.SetAlarmState(AlarmType.OpenedRegistrationWindow, true);
        Assert.False(MenuHasDot);

        _game.OpenMenu();
        alarms.SetAlarmState(AlarmType.AvailableChest, true);
        Assert.False(MenuHasDot);

        _game.Click("Menu");
        Assert.True(MenuHasDot);
    }

    [Fact]
    public void The_switches_and_the_language_outlast_a_relaunch()
    {
        _game.OpenMenu("Menu_Settings");
        // A button is named for the state it shows: SoundOn turns the sound off, and the two music
        // clicks cancel out.
        _game.Click("SoundOn", "MusicOn", "MusicOff", "VibrationOn", "Close");
        _game.OpenMenu("Menu_Language");
        _game.Click("Language_es");
        Assert.True(_game.Sees("Idioma"));

        _game.Launch().OpenMenu("Menu_Settings");

        Assert.True(_game.Sees("Ajustes"));
        Assert.All(["SoundOff", "MusicOn", "VibrationOff"], name => Assert.True(_game.CanClick(name), name));
        Assert.Equal((false, true, false), (SoundManager.NeedSound, SoundManager.NeedMusic, Settings.vibration));
    }

    [Fact]
    public void Support_is_told_the_players_id_and_an_escaped_topic()
    {
        _game.OpenMenu("Menu_Settings");
        _game.Click("Copy", "Settings_Support", "Settings_ReportProblem");

        // The player's id follows the link directly; the topic is " / Problem report" in escaped
        // form.
        var link = _game.Settings.Links.SupportChat + _game.PlayerId;
        Assert.Equal(_game.PlayerId, _game.Device.Clipboard);
        Assert.Equal([link, $"{link}%20%2F%20Problem%20report"], _game.Device.OpenedUrls);
    }

    [Fact]
    public void A_new_game_ends_the_running_one()
    {
        _game.OpenMenu("Menu_Settings");
        _game.Click("Settings_NewGame");

        Assert.Equal(TableSteps.LosePanel, _game.TopWindow);
        Assert.False(_game.IsShown("Settings_Title"));
    }

    [Fact]
    public void The_screenshot_key_is_ignored_in_a_text_field()
    {
        _game.Press(Key.P);
        _game.OpenAccountForm(signIn: true);
        _game.Type("Account_Email", "p");
        // This second P goes to the field being typed in, so one screenshot in all is expected.
        // Only the seconds in its name are left open.
        _game.Press(Key.P);

        Assert.Matches(@"^screenshot 01-01-30 \(12-00-\d\d\)\.png$", Assert.Single(_game.Device.Screenshots));
    }
}
