using StackFusion.Desktop.Windowing;
using StackFusion.Engine.Widgets;
using StackFusion.Testing;

namespace StackFusion.Tour;

/// <summary>The game of the tests, but in the real window and worked by a real mouse and keyboard.</summary>
internal sealed class TourGame : TestGame
{
    private readonly WindowSeat _seat;
    private readonly Action<string> _look;
    private readonly string _language;
    private Widget? _scene;

    /// <param name="look">Is told the name of each screen while the stage shows it.</param>
    public TourGame(GameWindow window, string language, Action<string> look)
    {
        (_language, _look) = (language, look);
        Seat = _seat = new WindowSeat(window);
    }

    /// <summary>Walks the tour, and has a look at the place where it fails.</summary>
    public void Take(ITour tour)
    {
        try
        {
            tour.Walk(this);
        }
        catch when (_scene is { IsDestroyed: false })
        {
            _look("FAILED");
            throw;
        }
        finally
        {
            _seat.LetGo();
        }
    }

    /// <summary>Shows the screen as it is after one more frame.</summary>
    public void Shot(string name)
    {
        _seat.StepAside();
        Frame();
        _look(name);
        Log.ThrowIfFaulted();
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
}
