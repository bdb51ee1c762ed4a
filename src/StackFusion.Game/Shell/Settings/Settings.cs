/*
 * Connects the settings screen's controls to sound, vibration, clipboard, links and the running
 * game. Each time the screen is enabled it fills in the player's id, listens to the three switches
 * and redraws them from the stored or current values. The switches keep no state of their own
 * here, so a redraw must follow each toggle.
 */
using StackFusion.Game.Backend.Account;
using StackFusion.Game.Gameplay.Session;
using StackFusion.Game.Gameplay.Sound;
using StackFusion.Game.Shell.Analytics;
using StackFusion.Game.Shell.Elements;

namespace StackFusion.Game.Shell.Settings;

/// <summary>The settings screen: switches, the player's id, links, and the ways to end a game or quit.</summary>
public sealed class Settings(
    OutsideLinks _links,
    Label textId,
    UIBase _copiedNote,
    SwitchButtons _sound,
    SwitchButtons _music,
    SwitchButtons _vibration) : Component
{
    private const string VibrationKey = "vibration";
    private const float CopiedNoteSeconds = 2;

    /// <summary>
    /// Read from storage at each use; a player who has never toggled it counts as on, so the first
    /// toggle stores false.
    /// </summary>
    public static bool vibration => Prefs.GetBool(VibrationKey, true);

    public void ToggleSound() => SoundManager.Instance?.ToggleSound();

    public void ToggleMusic() => SoundManager.Instance?.ToggleMusic();

    public void ToggleVibration()
    {
        Prefs.SetBool(VibrationKey, !vibration);
        Prefs.Save();
    }

    public void CopyID()
    {
        Platform.Device.Clipboard = PlayfabAuthClient.PlayFabId;
        _copiedNote.Show();
        // Runs in real time, so the note also goes away while game time is stopped.
        InvokeInRealTime(_copiedNote.Hide, CopiedNoteSeconds);
    }

    /// <summary>
    /// Passes no topic, so the chat is told the player's id alone.
    /// </summary>
    public void SupportOpen() => new SupportLink(_links).SupportOpen();

    public void GroupTGOpen() => Platform.Device.OpenUrl(_links.CommunityChat);

    public void DiscordOpen() => Platform.Device.OpenUrl(_links.CommunityServer);

    public void NewGame()
    {
        Node.Hide();
        IngameManager.Instance?.GameOver();
    }

    public void Exit()
    {
        Analytic.Send("QuitFromButton");
        Platform.Device.Quit();
    }

    protected override void OnEnable()
    {
        textId.Text = PlayfabAuthClient.PlayFabId;
        ListenTo(_sound, ToggleSound);
        ListenTo(_music, ToggleMusic);
        ListenTo(_vibration, ToggleVibration);
        Redraw();
    }

    private void ListenTo(SwitchButtons buttons, Action toggle)
    {
        // The combined delegate runs in order: the toggle first, then Redraw, which thus reads the
        // new value. Both buttons get the same toggle, so either one flips the setting.
        Listen(buttons.On.Clicked, toggle + Redraw);
        Listen(buttons.Off.Clicked, toggle + Redraw);
    }

    private void Redraw()
    {
        _sound.Show(SoundManager.NeedSound);
        _music.Show(SoundManager.NeedMusic);
        _vibration.Show(vibration);
    }
}
