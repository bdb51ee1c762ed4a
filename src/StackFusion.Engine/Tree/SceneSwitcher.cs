using StackFusion.Engine.Timing;
using StackFusion.Engine.Widgets;

namespace StackFusion.Engine.Tree;

/// <summary>Knows the scenes by name, and replaces the running one at the end of a frame.</summary>
public sealed class SceneSwitcher(Canvas _canvas, Clock _clock)
{
    private readonly Dictionary<string, Func<Widget>> _templates = [];
    private string? _asked;

    public Widget? Active { get; private set; }

    public string ActiveName => Active?.Name ?? "";

    /// <summary>Where the running scene's awaited work and backend answers resume.</summary>
    public SceneContext Context { get; private set; } = new();

    public void Define(string name, Func<Widget> template) => _templates[name] = template;

    public void Load(string name) => _asked = _templates.ContainsKey(name)
        ? name
        : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    internal void SwitchIfAsked()
    {
        if (_asked is not { } name)
        {
            return;
        }

        _asked = null;
        Active?.DestroyNow();
        _clock.TimeScale = 1;
        Context = new SceneContext();
        SynchronizationContext.SetSynchronizationContext(Context);
        Active = _templates[name]().Fill().Named(name);
        _canvas.Add(Active);
    }
}
