/*
 * Builds an on/off switch as two separate buttons and shows one at a time. Build does not choose
 * between them, so a caller runs Show for the first state and again after each change.
 */
namespace StackFusion.Game.Theme;

/// <summary>A switch made of two buttons, of which the one that names its state is shown.</summary>
public sealed record SwitchButtons(Button On, Button Off)
{
    public static SwitchButtons Build(string name)
    {
        static Widget Knob() => new Widget().Sized(32).On(new Box(Palette.Ink, Surfaces.Round));
        static Button Track(string name, Box surface, params Node[] face) =>
            Ui.Button(name, Surfaces.Flat(surface), Ui.Row(0, face).Pad(Space.Tight)).Sized(96, 40);

        // Filling the width, the text pushes the knob to the far end.
        var on = Ui.Strong("Settings_On").Colored(Palette.Backdrop).FillWidth();
        var off = Ui.Strong("Settings_Off").Colored(Palette.SoftInk).FillWidth();
        return new SwitchButtons(
            Track($"{name}On", new Box(Palette.Success, Surfaces.Round), on, Knob()),
            Track($"{name}Off", Surfaces.Pill, Knob(), off));
    }

    public void Show(bool on)
    {
        On.SetActive(on);
        Off.SetActive(!on);
    }
}
