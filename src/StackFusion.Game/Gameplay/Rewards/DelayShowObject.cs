namespace StackFusion.Game.Gameplay.Rewards;

/// <summary>Shows another object some real time after its own is shown, and hides it again with its own.</summary>
public sealed class DelayShowObject(Node _obj, float _delay = 5) : Component
{
    protected override void OnEnable() => StartRoutine(ShowLater());

    protected override void OnDisable() => _obj.Hide();

    private IEnumerator<Wait> ShowLater()
    {
        yield return Wait.RealSeconds(_delay);
        _obj.Show();
    }
}
