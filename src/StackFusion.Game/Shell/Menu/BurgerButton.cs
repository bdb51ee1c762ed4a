using StackFusion.Game.Gameplay.Session;
using StackFusion.Game.Shell.Alarms;

namespace StackFusion.Game.Shell.Menu;

/// <summary>Fades the side menu in and out, and carries a red dot while it is closed and something waits.</summary>
public sealed class BurgerButton(Button _burgerButton, SideBar _sideBar, Image _buttonImage, Node _alarm) : Component
{
    private const float StepPerFrame = 0.05f;

    /// <summary>A fade that starts here shows the menu in full for its first half.</summary>
    private const float LingeringAlpha = 2;

    private readonly Sprite? _burgerSprite = Sprites.Get("Sprites/Glyphs/Menu");
    private readonly Sprite? _eyeSprite = Sprites.Get("Sprites/Glyphs/Eye");
    private Job? _fade;
    private bool _holdsPause;

    public bool IsOpen { get; private set; }

    public void HideOnPlay()
    {
        if (IsOpen)
        {
            Fade(open: false, from: LingeringAlpha);
        }
    }

    protected override void OnEnable()
    {
        Listen(_burgerButton.Clicked, Toggle);
        if (AlarmManager.Instance is { } alarms)
        {
            Listen(alarms.Changed, RedrawDot);
        }

        Fade(open: false, from: 0);
    }

    protected override void Update()
    {
        if (Input.WorldPressed || PauseWhileOpen.AnyOpen)
        {
            HideOnPlay();
        }
    }

    private void Toggle()
    {
        _holdsPause = true;
        IngameManager.Instance?.Pause();
        Fade(!IsOpen, from: _sideBar.CanvasGroup.Alpha);
    }

    private void Fade(bool open, float from)
    {
        IsOpen = open;
        _buttonImage.Sprite = open ? _eyeSprite : _burgerSprite;
        RedrawDot();
        _fade?.Stop();
        _fade = StartRoutine(FadeSteps(from, to: open ? 1 : 0));
    }

    private IEnumerator<Wait> FadeSteps(float alpha, float to)
    {
        _sideBar.Node.Show();
        while (alpha != to)
        {
            alpha = alpha < to ? Math.Min(alpha + StepPerFrame, to) : Math.Max(alpha - StepPerFrame, to);
            _sideBar.CanvasGroup.Alpha = Math.Min(alpha, 1);
            yield return Wait.Frame;
        }

        _sideBar.Node.SetActive(IsOpen);

        // Unpausing also starts game time, which a window may have stopped meanwhile; that window then unpauses.
        if (_holdsPause && Clock.TimeScale > 0)
        {
            IngameManager.Instance?.UnPaused();
        }

        _holdsPause = false;
    }

    private void RedrawDot() => _alarm.SetActive(!IsOpen && AlarmManager.Instance?.GetActiveAlarmsAmount() > 0);
}
