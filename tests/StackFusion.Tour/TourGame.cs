using StackFusion.Desktop.Windowing;
using StackFusion.Engine.Widgets;
using StackFusion.Testing;

namespace StackFusion.Tour;

/// <summary>The game of the tests, but in the real window and worked by a real mouse and keyboard.</summary>
internal sealed class TourGame : TestGame
{
    private readonly GameWindow _window;
    private readonly WindowSeat _seat;
    private readonly string _pathPrefix;
    private readonly string _language;
    private readonly HashSet<string> _warned = [];
    private Widget? _scene;

    public TourGame(GameWindow window, string pathPrefix, string language)
    {
        (_window, _pathPrefix, _language) = (window, pathPrefix, language);
        Seat = _seat = new WindowSeat(window);
    }

    /// <summary>Walks the tour, and leaves a picture of the place where it fails.</summary>
    public void Take(ITour tour)
    {
        try
        {
            tour.Walk(this);
        }
        catch when (_scene is { IsDestroyed: false })
        {
            Save("FAILED");
            throw;
        }
        finally
        {
            _seat.LetGo();
        }
    }

    /// <summary>Saves the screen as it is after one more frame, and warns of text that does not fit.</summary>
    public void Shot(string name)
    {
        _seat.StepAside();
        Frame();
        Save(name);
        foreach (var complaint in Proofreader.Check(Stage.Canvas).Where(_warned.Add))
        {
            Console.WriteLine($"  warning: {complaint}");
        }
    }

    /// <summary>Does what the usual operations cannot, in xdotool's own words, and runs two frames.</summary>
    public void Xdotool(string command)
    {
        _seat.Send(command.Split(' '));
        Frame();
        Frame();
    }

    public override void Frame()
    {
        base.Frame();
        if (_scene != Stage.Scenes.Active)
        {
            _scene = Stage.Scenes.Active;
            Stage.Texts.SetLanguage(_language);
        }
    }

    private void Save(string name)
    {
        var path = $"{_pathPrefix}-{name}.png";
        _window.SaveScreenshot(Stage, path);
        Console.WriteLine(path);
        Log.ThrowIfFaulted();
    }
}
