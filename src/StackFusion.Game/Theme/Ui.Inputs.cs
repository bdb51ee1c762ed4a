/*
 * Builds the controls through which a player enters values, and a progress bar from the same
 * slider class. The text fields share one skin, and a dropdown gets its rows from a callback. A
 * field is named after its placeholder key, so two fields with the same key share a name.
 */
namespace StackFusion.Game.Theme;

public static partial class Ui
{
    private const float FieldHeight = 48;

    private static readonly TextFieldSkin FieldSkin = new(
        Surfaces.Field.Normal,
        Surfaces.Field.Normal with { Border = Palette.Accent },
        Fonts.Body,
        Palette.Ink,
        Palette.SoftInk.Faded(0.6f),
        new Box(Palette.Accent),
        new Box(Palette.Violet));

    public static TextField Field(string placeholderKey) =>
        new TextField(FieldSkin, placeholderKey).Named(placeholderKey).Sized(Length.Fill, FieldHeight).Pad(16, 0);

    public static TextField PasswordField(string placeholderKey) =>
        Field(placeholderKey).Set(it => it.IsPassword = true);

    public static Dropdown Dropdown(string name, params string[] optionKeys)
    {
        // One label goes both to the dropdown and into its visible face, so text that the dropdown
        // sets on it shows there.
        var caption = Body().Left();
        var list = Surfaces.Outlined(Palette.Raised, Palette.Violet);

        return new Dropdown(optionKeys, caption, list, DropdownOption) { Skin = Surfaces.Field }
            .Containing(Row(caption, Glyph("ChevronDown", 20, Palette.SoftInk)).Pad(12, 0))
            .Named(name).Sized(Length.Fill, FieldHeight);
    }

    public static Slider Slider(string name, int min, int max) =>
        new Slider(Surfaces.Pill, Surfaces.Glossy(Palette.Accent), new Box(Palette.Ink, Surfaces.Round))
        {
            Min = min,
            Max = max,
            WholeNumbers = true,
        }.Named(name).Sized(Length.Fill, 32);

    /// <summary>
    /// No knob box or range is passed, so the slider keeps its class's defaults for them; a null
    /// color gives Palette.Success.
    /// </summary>
    public static Slider ProgressBar(float height = 16, Color? color = null) =>
        new Slider(Surfaces.Pill, Surfaces.Glossy(color ?? Palette.Success)).Sized(Length.Fill, height);

    private static Button DropdownOption(string key, bool chosen) =>
        Button(key, Surfaces.Quiet, Body(key).Left().Colored(chosen ? Palette.Accent : Palette.Ink).Pad(12, 0))
            .Sized(Length.Fill, 44);
}
