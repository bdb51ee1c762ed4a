/*
 * Builds the game's parts, then steps the frame loop until it ends. The calling thread opens the
 * window while HeadStart creates the stage and runs its first frames on another thread; TakeOver
 * joins the two, and from then on the calling thread alone steps the stage. The parts are held by
 * using declarations, so they go in reverse order: the stage before the window, the preferences
 * file and the backend that it was started with.
 */
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using StackFusion.Desktop.Credentials;
using StackFusion.Desktop.Machine;
using StackFusion.Desktop.Painting;
using StackFusion.Desktop.Sound;
using StackFusion.Desktop.Storage;
using StackFusion.Desktop.Windowing;
using StackFusion.Engine.Platform;
using StackFusion.Engine.Resources;
using StackFusion.Game;
using StackFusion.Game.Gameplay.Session;
using StackFusion.Game.Gameplay.Table;
using StackFusion.Game.Scenes;
using StackFusion.Game.Shell.Messages;

namespace StackFusion.Desktop;

/// <summary>Puts the game together on this computer and plays it until the window closes.</summary>
public static class Launcher
{
    public const string LogFile = "game.log";

    /// <summary>Logged once, when the launch is over.</summary>
    public const string ReadyLine = "The first cube can be shot";

    private static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>
    /// Returns 0 after a normal end and 1 when the launch or a file fails, with the message on the
    /// error stream. Other exceptions are not caught here and end in the handler that logs the
    /// crash.
    /// </summary>
    public static int Play(LaunchOptions options)
    {
        try
        {
            // Comes first because the log, the preferences and the analytics all lie in this
            // folder.
            using var profile = new ProfileFolder(options.DataDir, options.Profile);
            var log = new FileLog(new RollingFile(profile.PathOf(LogFile)), TimeProvider.System);
            AppDomain.CurrentDomain.UnhandledException +=
                (_, crash) => log.LogCritical(crash.ExceptionObject as Exception, "The game crashed");
            Play(options, profile, log);
            return 0;
        }
        catch (Exception exception) when (exception is LaunchException || exception.IsFileFailure())
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void Play(LaunchOptions options, ProfileFolder profile, ILogger log)
    {
        log.LogInformation("Stack Fusion {Version} starts", GameSettings.Version);

        // The backend, the first drawings and the first scene each take as long as the window, so all start at once.
        using var backend = new Backend(options, log);
        var icon = new Sprite("AppIcon", () => File.ReadAllText(Path.Combine(Assets, "Sprites/Brand/AppIcon.svg")));
        // Nothing waits for this task; it only gets the two drawings under way early.
        _ = Task.Run(() => Array.ForEach([icon, TablePicture.Sprite], sprite => SpritePainter.Prepare(sprite)));
        using var prefsFile = new PrefsFile(profile.PathOf("prefs.json"), log, Console.Error);
        var device = new DesktopDevice(profile);
        // The lambda runs on HeadStart's thread, and so do Equip and ReadSettings. If one of them
        // throws, the exception is kept in the task and comes out of TakeOver unwrapped, where
        // Play's catch can still recognise a LaunchException.
        using var headStart = new HeadStart(
            () => GameApp.Start(Equip(profile, prefsFile, device, log), backend.Transport, ReadSettings()));

        using var window = new GameWindow();
        using var speaker = new Speaker();
        NativeWindow.SetIcon(icon);
        using var stage = headStart.TakeOver();
        // Quit only sets a flag on the device, so a signal ends the game through the frame loop
        // and the parts are still disposed.
        using var signals = new StopSignals(device.Quit);

        var loop = new FrameLoop(window, stage, device);
        for (var launched = false; loop.Step();)
        {
            backend.ThrowIfBroken();
            // A LoadingPanel that does not exist counts as closed, since null is not true either.
            if (!launched && IngameManager.Instance?.ReadyCube is not null && LoadingPanel.Instance?.IsOn != true)
            {
                launched = true;
                log.LogInformation(ReadyLine);
            }
        }
    }

    /// <summary>
    /// Speaker.Mixer is static, so it can be handed over here although the Speaker is constructed
    /// on the other thread.
    /// </summary>
    private static PlatformServices Equip(ProfileFolder profile, PrefsFile file, IDevice device, ILogger log) => new()
    {
        Time = TimeProvider.System,
        Random = new Random(),
        Logger = log,
        AssetsFolder = Assets,
        Prefs = new Prefs(file),
        Fonts = new Typefaces(),
        Audio = Speaker.Mixer,
        Device = device,
        Credentials = CredentialStore.For(profile, log),
        Notifier = new Notifier(TimeProvider.System, SystemTools.Notify),
        Analytics = new AnalyticsFile(new RollingFile(profile.PathOf("analytics.jsonl")), TimeProvider.System),
    };

    private static GameSettings ReadSettings()
    {
        // A missing file is no error: Get then returns null and the default settings apply. Broken
        // JSON and values of the wrong type become a LaunchException that carries the innermost
        // message, which names the actual mistake.
        try
        {
            return new ConfigurationBuilder().AddJsonFile("appsettings.json", optional: true).Build()
                .Get<GameSettings>() ?? new GameSettings();
        }
        catch (Exception exception) when (exception is InvalidDataException or InvalidOperationException)
        {
            throw new LaunchException($"appsettings.json is faulty: {exception.GetBaseException().Message}", exception);
        }
    }
}
