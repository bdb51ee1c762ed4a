namespace StackFusion.Game.Gameplay.Effects;

/// <summary>Hides its object a moment after it is shown.</summary>
public sealed class DisableObj : Component
{
    public const float Seconds = 0.35f;

    protected override void OnEnable() => StartRoutine(HideSoon());

    private IEnumerator<Wait> HideSoon()
    {
        yield return Wait.Seconds(Seconds);
        Node.Hide();
    }
}
