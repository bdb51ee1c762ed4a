using Microsoft.Extensions.Logging;
using StackFusion.Engine.Audio;
using StackFusion.Engine.Drawing;

namespace StackFusion.Engine.Platform;

/// <summary>Everything that the engine needs from the machine. The desktop and the tests each supply one.</summary>
public sealed record PlatformServices
{
    public required TimeProvider Time { get; init; }

    public required Random Random { get; init; }

    public required ILogger Logger { get; init; }

    /// <summary>The folder that holds <c>Sprites</c> and <c>Texts</c>.</summary>
    public required string AssetsFolder { get; init; }

    public required Prefs Prefs { get; init; }

    public required IFontMetrics Fonts { get; init; }

    public required IAudioOutput Audio { get; init; }

    public required IDevice Device { get; init; }

    public required ICredentialStore Credentials { get; init; }

    public required INotifier Notifier { get; init; }

    public required IAnalyticsSink Analytics { get; init; }
}
