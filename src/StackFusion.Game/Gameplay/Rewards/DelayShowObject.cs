namespace StackFusion.Game.Gameplay.Rewards;

/// <summary>Shows another object some real time after its own is shown, and hides it again with its own.</summary>
public sealed class DelayShowObject(Node _obj, float _delay = 5) : Component
{
    /// <summary>
    /// How long a window that opens by itself keeps its answers back, so that a press meant for the table, which the
    /// window has come over, cannot answer it unseen.
    /// </summary>
    public const float AnswerDelay = 1;

    protected override void OnEnable() => StartRoutine(ShowLater());

    protected override void OnDisable() => _obj.Hide();

    private IEnumerator<Wait> ShowLater()
    {
        yield return Wait.RealSeconds(_delay);
        _obj.Show();
    }
}
