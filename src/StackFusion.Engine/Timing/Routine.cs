/*
 * Runs nested iterators as a stack: the top one is resumed until it yields a plain wait, and the
 * routine ends when the stack is empty or its owner is deactivated.
 */
using StackFusion.Engine.Tree;

namespace StackFusion.Engine.Timing;

/// <summary>An iterator that is resumed whenever its wait is over, until its owner is deactivated.</summary>
internal sealed class Routine(Node _owner) : Job
{
    /// <summary>
    /// A changed count ends the routine even if the owner is active again by then.
    /// </summary>
    private readonly int _deactivations = _owner.Deactivations;
    private readonly Stack<IEnumerator<Wait>> _calls = new();
    private Wait _wait;

    private protected override bool HasOwner => _owner.ActiveInHierarchy && _owner.Deactivations == _deactivations;

    public static Routine Start(Node owner, IEnumerator<Wait> steps)
    {
        var routine = Stage.Current.Scheduler.Add(new Routine(owner));
        routine._calls.Push(steps);
        // The default wait is already over, so the first steps run before Start returns.
        routine.Advance(Stage.Current.Clock);
        return routine;
    }

    public override string ToString() => $"A routine of {_owner}";

    private protected override void Step(Clock clock)
    {
        if (!_wait.IsOver(clock))
        {
            return;
        }

        while (IsRunning && _calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _calls.Pop();
            }
            else if (steps.Current.Inner is { } inner)
            {
                // No wait is stored, so the inner iterator starts at once, and the outer one
                // resumes in the same frame in which it ends.
                _calls.Push(inner);
            }
            else
            {
                _wait = steps.Current;
                return;
            }
        }

        Stop();
    }
}
