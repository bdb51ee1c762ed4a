namespace StackFusion.Engine.Platform;

/// <summary>The machine and the window that the game runs in.</summary>
public interface IDevice
{
    /// <summary>Signs the guest account in, so it is as secret as a password.</summary>
    string UniqueId { get; }

    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>The two-letter country code of the user's settings, when there is one.</summary>
    string? Region { get; }

    string Clipboard { get; set; }

    int TargetFrameRate { set; }

    /// <summary>Asks the system not to blank the screen.</summary>
    void KeepAwake();

    /// <summary>Opens an http or https address in the browser, and ignores any other.</summary>
    void OpenUrl(string url);

    /// <summary>Saves the next frame at a multiple of the window's resolution.</summary>
    void SaveScreenshot(string fileName, int scale);

    void Quit();
}
