using StackFusion.Engine.Timing;
using StackFusion.Engine.Tree;

namespace StackFusion.Engine.Animation;

/// <summary>Drives a value from 0 to 1, by default in game time and easing out. It ends with its target.</summary>
public sealed class Tween : Job
{
    private readonly float _duration;
    private readonly Action<float> _apply;
    private Func<float, float> _ease = Ease.Out;
    private Action? _completed;
    private float _elapsed;
    private bool _realTime;
    private bool _loops;
    private bool _reverses;

    internal Tween(Node target, float duration, Action<float> apply)
    {
        Target = target;
        _duration = Math.Max(duration, 1e-6f);
        _apply = apply;
    }

    internal Node Target { get; }

    private protected override bool HasOwner => !Target.IsDestroyed;

    public Tween Eased(Func<float, float> ease)
    {
        _ease = ease;
        return this;
    }

    public Tween After(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    public Tween InRealTime()
    {
        _realTime = true;
        return this;
    }

    /// <summary>Repeats without end, each time from the start or there and back.</summary>
    public Tween Looping(bool backAndForth = false)
    {
        (_loops, _reverses) = (true, backAndForth);
        return this;
    }

    /// <summary>Runs when the tween arrives, but not when it is stopped.</summary>
    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    public override string ToString() => $"A tween of {Target}";

    private protected override void Step(Clock clock)
    {
        _elapsed += _realTime ? clock.RealDeltaTime : clock.DeltaTime;
        if (_elapsed < 0)
        {
            return;
        }

        if (_loops)
        {
            _elapsed %= 2 * _duration;
            var phase = _elapsed / _duration;
            _apply(_ease(_reverses ? 1 - Math.Abs(1 - phase) : phase % 1));
            return;
        }

        _apply(_ease(Math.Min(_elapsed / _duration, 1)));
        if (_elapsed >= _duration)
        {
            Stop();
            _completed?.Invoke();
        }
    }
}
