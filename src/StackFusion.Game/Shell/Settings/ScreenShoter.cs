using System.Globalization;
using StackFusion.Engine.Platform;

namespace StackFusion.Game.Shell.Settings;

/// <summary>Saves a large screenshot when P is pressed outside a text field.</summary>
public sealed class ScreenShoter : Component
{
    private const int Scale = 4;

    protected override void Update()
    {
        if (Input.WasPressed(Key.P))
        {
            var time = Clock.LocalNow.ToString("MM-dd-yy (HH-mm-ss)", CultureInfo.InvariantCulture);
            Platform.Device.SaveScreenshot($"screenshot {time}.png", Scale);
        }
    }
}
