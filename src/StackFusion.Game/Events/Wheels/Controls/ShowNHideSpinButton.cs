namespace StackFusion.Game.Events.Wheels.Controls;

/// <summary>Keeps the spin buttons dimmed and locked until there is something to spin for.</summary>
public sealed class ShowNHideSpinButton(Widget _canvasGroup) : Component
{
    private const float DimmedAlpha = 0.7f;

    public void HideSpinButton() => (_canvasGroup.Alpha, _canvasGroup.Interactable) = (DimmedAlpha, false);

    public void ShowSpinButton() => (_canvasGroup.Alpha, _canvasGroup.Interactable) = (1, true);

    protected override void OnCreate() => HideSpinButton();
}
