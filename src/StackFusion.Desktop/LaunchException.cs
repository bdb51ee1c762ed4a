namespace StackFusion.Desktop;

/// <summary>The game cannot start, for a reason that the message tells the user in one line.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
