using System.Diagnostics;
using StackFusion.Desktop.Machine;
using StackFusion.Desktop.Storage;
using StackFusion.Engine;

namespace StackFusion.Desktop.Windowing;

/// <summary>Plays a stage in the window, no faster than the frame rate that the game asks for.</summary>
internal sealed class FrameLoop(GameWindow _window, Stage _stage, DesktopDevice _device)
{
    /// <summary>A frame ends this early, so that it does not miss the refresh of a screen of the same rate.</summary>
    private static readonly TimeSpan Headroom = TimeSpan.FromMilliseconds(0.5);

    /// <summary>Runs one frame, and tells whether the player wants another.</summary>
    public bool Step()
    {
        var start = Stopwatch.GetTimestamp();
        _window.PollInput(_stage.Input);
        _stage.Frame();
        _window.Draw(_stage);
        SaveScreenshots();

        var period = TimeSpan.FromSeconds(_device.TargetFrameRate > 0 ? 1.0 / _device.TargetFrameRate : 0);
        var spare = period - Headroom - Stopwatch.GetElapsedTime(start);
        if (spare > TimeSpan.Zero)
        {
            Thread.Sleep(spare);
        }

        return !_window.ShouldClose && !_device.QuitAsked;
    }

    private void SaveScreenshots()
    {
        while (_device.Screenshots.TryDequeue(out var shot))
        {
            try
            {
                _window.SaveScreenshot(_stage, shot.Path, shot.Scale);
                Log.Info($"Saved {shot.Path}");
            }
            catch (Exception exception) when (exception.IsFileFailure())
            {
                Log.Error($"The screenshot could not be saved: {exception.Message}");
            }
        }
    }
}
