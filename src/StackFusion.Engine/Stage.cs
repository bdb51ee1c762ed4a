/*
 * Owns the one running game, reached through the static Current, and drives it a frame at a time.
 * The constructor builds the clock, resources, canvas and scenes from the platform services. Each
 * Frame call then takes in time and input, runs components and jobs, carries out destruction and
 * scene changes, and ends with layout. Dispose tears the tree down and lets another stage be
 * created.
 */
using Microsoft.Extensions.Logging;
using StackFusion.Engine.Platform;
using StackFusion.Engine.Resources;
using StackFusion.Engine.Timing;
using StackFusion.Engine.Tree;
using StackFusion.Engine.Widgets;

namespace StackFusion.Engine;

/// <summary>The running game: the object tree, its clocks and the frame loop. One stage runs at a time.</summary>
public sealed class Stage : IDisposable
{
    private static Stage? _current;

    public Stage(PlatformServices platform)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("Another stage is still running.");
        }

        _current = this;
        Platform = platform;
        Clock = new Clock(platform.Time);
        Sprites = new SpriteLibrary(Path.Combine(platform.AssetsFolder, "Sprites"));
        Texts = new Localization(Path.Combine(platform.AssetsFolder, "Texts"));
        Canvas = new Canvas(Input);
        Scenes = new SceneSwitcher(Canvas, Clock);
        Texts.LanguageChanged.Add(Canvas.InvalidateTree);
    }

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage is running.");

    public PlatformServices Platform { get; }

    public Clock Clock { get; }

    public Input Input { get; } = new();

    public SpriteLibrary Sprites { get; }

    public Localization Texts { get; }

    /// <summary>The root of the tree. What is added here directly outlives every scene.</summary>
    public Canvas Canvas { get; }

    public SceneSwitcher Scenes { get; }

    /// <summary>Raised with false when the window loses focus and with true when it comes back.</summary>
    public Signal<bool> FocusChanged { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal static ILogger? Logger => _current?.Platform.Logger;

    public void Frame()
    {
        var outer = SynchronizationContext.Current;
        try
        {
            // An await in a frame captures this context, so its continuation is posted here and
            // not to the caller's context.
            SynchronizationContext.SetSynchronizationContext(Scenes.Context);
            Clock.Tick();
            if (Input.BeginFrame())
            {
                FocusChanged.Raise(Input.HasFocus);
            }

            Scenes.Context.RunPosted();
            Canvas.HandleInput();
            Lifecycle.StartPending();
            Lifecycle.Update();
            // A job begun earlier in this frame, say frame 7, is passed over here and first
            // advances in frame 8.
            Scheduler.Advance(Clock);
            Lifecycle.DestroyPending();
            Scenes.SwitchIfAsked();
            // Starts components that a scene switch has just enabled, before the layout is
            // updated.
            Lifecycle.StartPending();
            Canvas.UpdateLayout();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        // The tree goes first, while Current still works for the components' clean-up hooks and
        // before the save, so preferences they change are kept.
        Canvas.DestroyNow();
        Platform.Prefs.Save();
        _current = null;
    }
}
