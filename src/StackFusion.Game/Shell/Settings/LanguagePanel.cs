/*
 * Offers a tile per language and stores the one picked. Choose sets the language on the stage's
 * texts and saves it, while RestoreChoice applies the saved value, or the default language if
 * there is none. The tiles follow LanguageChanged rather than their own clicks, so they also match
 * a language set elsewhere.
 */
using StackFusion.Game.Shell.Analytics;

namespace StackFusion.Game.Shell.Settings;

/// <summary>The choice of language, which holds at once and for later runs.</summary>
public sealed class LanguagePanel : Component
{
    private const string LanguageKey = "Language";

    public static Window Build() =>
        Ui.Dialog("Language_Title", Ui.Row(Space.Medium, Option("en", "FlagEn"), Option("es", "FlagEs")))
            .With(new LanguagePanel());

    public static void RestoreChoice() =>
        Stage.Current.Texts.SetLanguage(Prefs.GetString(LanguageKey, Localization.DefaultLanguage));

    protected override void OnEnable() => Analytic.Send("LanguagePanelOpened");

    private static Button Option(string language, string flag)
    {
        // Names the tile and its caption alike: "es" gives "Language_es".
        var key = $"Language_{language}";
        var tick = Ui.Icon("Success", 32).Floating().At(Anchor.TopRight, -Space.Small, Space.Small);
        var tile = Ui.Tile(key, Ui.Column(Ui.Icon(flag, 96), Ui.Strong(key)).Pad(Space.Large), tick);

        var texts = Stage.Current.Texts;
        // Each tile compares itself with the current language, so one change both marks the new
        // tile and clears the old one.
        return tile.Does(() => Choose(language)).With(new Follower(texts.LanguageChanged, () =>
        {
            var chosen = texts.Language == language;
            tick.SetActive(chosen);
            tile.Skin = Surfaces.Flat(Surfaces.Outlined(Palette.Well, chosen ? Palette.Accent : Palette.Raised));
        }));
    }

    private static void Choose(string language)
    {
        Stage.Current.Texts.SetLanguage(language);
        Prefs.SetString(LanguageKey, language);
        Prefs.Save();
    }
}
