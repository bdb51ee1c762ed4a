/*
 * Builds the settings window and wires its buttons to a Settings component. The switches, id label
 * and copied note are created first, because Settings takes them in its constructor and the layout
 * then places the same objects. Settings goes on the finished window, so its enabling follows the
 * window and its NewGame can hide it.
 */
using StackFusion.Game.Shell.Elements;
using StackFusion.Game.Shell.Reminders;

namespace StackFusion.Game.Shell.Settings;

/// <summary>Lays out the settings screen.</summary>
public static class SettingsScreen
{
    private const float LineHeight = 64;

    public static Window Build(OutsideLinks links, PushNotification notifications)
    {
        var (sound, music, vibration) =
            (SwitchButtons.Build("Sound"), SwitchButtons.Build("Music"), SwitchButtons.Build("Vibration"));
        var (id, copied) = (Ui.Strong().Left(), Ui.Small("Settings_Copied").Colored(Palette.Success).Hidden());
        // Starts hidden and keeps its place among its siblings when shown.
        var copiedNote = new UIBase(hideOnAwake: true, moveToLastSiblingOnShow: false);
        // Both components must sit on the same object: UIBase looks there for an IUIExtension and
        // hands over to the fade, instead of switching the note at once.
        copied.With(copiedNote, new FadeExtension(copied));
        var settings = new Settings(links, id, copiedNote, sound, music, vibration);

        // The support entry has two actions, opening the chat and sending an event. The problem
        // entry uses its own SupportLink, whose topic makes the chat's start text "<id> / Problem
        // report".
        var list = Ui.Scroll(
            Ui.Card(Ui.Row(12,
                Ui.Icon("Account", 56),
                Ui.Column(0, Ui.Row(Ui.Small("Settings_PlayerId").Left(), copied), id),
                Ui.GlyphButton("Copy").Does(settings.CopyID))),
            Ui.Card(SwitchLine("Sound", sound), SwitchLine("Music", music), SwitchLine("Vibration", vibration)),
            Ui.Heading("Settings_Help"),
            Ui.Column(
                Link("Settings_Support", "Support").Does(settings.SupportOpen)
                    .Does(() => notifications.AnalyticSend("SupportOpened")),
                Link("Settings_ReportProblem", "Warning").Does(new SupportLink(links, "Problem report").SupportOpen),
                Link("Settings_Chat", "Chat").Does(settings.GroupTGOpen),
                Link("Settings_Community", "Community").Does(settings.DiscordOpen)));

        // The reset sits on the list itself, so each opening of the screen begins at the top of
        // the list.
        return Ui.Screen("Settings_Title",
                list.With(new VerticalScrollViewReset(list)),
                Ui.Row(Space.Medium,
                    Ui.SecondaryButton("Settings_NewGame", Ui.Glyph("Restart")).Does(settings.NewGame),
                    Ui.DangerButton("Settings_Exit", Ui.Glyph("Exit")).Does(settings.Exit)),
                Ui.Small().Localize("Settings_Version", GameSettings.Version))
            .With(settings);
    }

    private static Button Link(string key, string glyph) =>
        Ui.MenuEntry(key, Ui.Glyph(glyph, 32, Palette.Orb).Apart(Space.Tight, 0, Space.Tight)).Tall(LineHeight);

    /// <summary>
    /// One name serves as glyph and, with a prefix, as text key: "Music" gives "Settings_Music".
    /// </summary>
    private static Row SwitchLine(string name, SwitchButtons buttons) => Ui.Row(Space.Medium,
        Ui.Glyph(name, 32, Palette.Orb),
        Ui.Strong($"Settings_{name}").Left(),
        buttons.On,
        buttons.Off).Tall(LineHeight);
}
