/*
 * Builds tweens that write to a node's properties and hands them to the current stage's scheduler.
 * Each helper ends in the first overload, so its result can still be chained with a delay, an ease
 * or a callback. Start values are read at the call, not when a delay ends.
 */
using StackFusion.Engine.Tree;
using StackFusion.Engine.Widgets;
using StackFusion.Engine.Widgets.Controls;

namespace StackFusion.Engine.Animation;

/// <summary>Starts and stops the tweens of an object.</summary>
public static class Tweens
{
    public static Tween Tween(this Node target, float duration, Action<float> apply) =>
        Stage.Current.Scheduler.Add(new Tween(target, duration, apply));

    /// <summary>
    /// The lerp is not clamped, so an ease that passes 1, such as OutBack, carries the value beyond
    /// its end before it settles.
    /// </summary>
    public static Tween Tween(this Node target, float from, float to, float duration, Action<float> apply) =>
        target.Tween(duration, t => apply(float.Lerp(from, to, t)));

    /// <summary>Stops the tweens of the object and of everything under it, where they stand.</summary>
    public static void KillTweens(this Node root)
    {
        foreach (var tween in Stage.Current.Scheduler.Jobs.OfType<Tween>().Where(job => job.Target.IsWithin(root)))
        {
            tween.Stop();
        }
    }

    public static Tween FadeTo(this Widget widget, float alpha, float duration) =>
        widget.Tween(widget.Alpha, alpha, duration, value => widget.Alpha = value);

    public static Tween ScaleTo(this Widget widget, float scale, float duration)
    {
        var from = widget.Scale;
        return widget.Tween(duration, t => widget.Scale = Vector2.Lerp(from, new Vector2(scale), t));
    }

    public static Tween MoveTo(this Widget widget, Vector2 offset, float duration)
    {
        var from = widget.Offset;
        return widget.Tween(duration, t => widget.Offset = Vector2.Lerp(from, offset, t));
    }

    public static Tween FillTo(this Slider slider, float value, float duration) =>
        slider.Tween(slider.Value, value, duration, current => slider.Value = current);

    /// <summary>Swells by about <paramref name="strength"/> and swings back to full size.</summary>
    public static Tween Punch(this Widget widget, float strength, float duration, int vibrato = 1) =>
        widget.Tween(duration, t =>
        {
            // The sine is 0 at both ends, so the scale finishes at 1 whatever it was before. With
            // a vibrato of 1 the swing is 0.75 at t = 0.25 and -0.25 at t = 0.75.
            var swing = MathF.Sin(t * MathF.PI * (vibrato + 1)) * (1 - t);
            widget.Scale = new Vector2(1 + strength * swing);
        }).Eased(Ease.Linear);
}
