using StackFusion.Engine.Tree;

namespace StackFusion.Engine.Timing;

/// <summary>An action that runs once its wait is over, unless its owner has been destroyed.</summary>
internal sealed class DelayedCall(Node _owner, Action _action, Wait _wait) : Job
{
    private protected override bool HasOwner => !_owner.IsDestroyed;

    public static DelayedCall Start(Node owner, Action action, Wait wait) =>
        Stage.Current.Scheduler.Add(new DelayedCall(owner, action, wait));

    public override string ToString() => $"A delayed call of {_owner}";

    private protected override void Step(Clock clock)
    {
        if (_wait.IsOver(clock))
        {
            Stop();
            _action();
        }
    }
}
