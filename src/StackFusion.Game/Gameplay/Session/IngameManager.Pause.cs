using StackFusion.Game.Shop.Vip;

namespace StackFusion.Game.Gameplay.Session;

public sealed partial class IngameManager
{
    private static bool _pauseFlag;

    // A routine of either kind gives up when one of the other kind has begun since it did.
    private static int _pauses;
    private static int _unpauses;

    /// <summary>While it holds, input is ignored, the auto-player rests and the finish zone ends no game.</summary>
    public static bool pause
    {
        get => _pauseFlag || PauseWhileOpen.AnyOpen;
        set
        {
            _pauseFlag = value;
            _pauses += value ? 1 : 0;
        }
    }

    public void Pause() => pause = true;

    public void PauseWithDelay() => StartRoutine(PauseDelay());

    public void UnPaused() => StartRoutine(UnPause());

    public void DeactivateVipPopUp()
    {
        PopUpManager.Instance?.VipPopUp.Hide();
        UnPaused();
    }

    public IEnumerator<Wait> PauseDelay()
    {
        var unpauses = _unpauses;
        pause = true;
        yield return Wait.RealSeconds(0.5);
        if (unpauses == _unpauses)
        {
            pause = true;
        }
    }

    public IEnumerator<Wait> UnPause()
    {
        var pauses = _pauses;
        _unpauses++;
        ResumeTime();
        yield return Wait.RealSeconds(0.1);
        if (pauses == _pauses)
        {
            pause = false;
            _screen.TapPopup.Hide();
        }
    }

    /// <summary>Opens the merge-reward window and stops game time under it.</summary>
    public void StopTime()
    {
        Pause();
        _screen.RewardWindow.Root.Show();
        Clock.TimeScale = 0;
    }

    public void NormalTime()
    {
        ResumeTime();
        pause = false;
    }

    // Other windows come and go over the merge-reward window, and time stays stopped until it is answered.
    private void ResumeTime() => Clock.TimeScale = _screen.RewardWindow.Root.ActiveInHierarchy ? 0 : 1;

    private void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            ResumeTime();
            return;
        }

        Pause();
        _screen.TapPopup.Show();
        Clock.TimeScale = 0;
    }
}
