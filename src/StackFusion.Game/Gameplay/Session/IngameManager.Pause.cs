using StackFusion.Game.Shell.TimeStop;
using StackFusion.Game.Shop.Vip;

namespace StackFusion.Game.Gameplay.Session;

public sealed partial class IngameManager
{
    private static readonly double[] LaterUnpauseSteps = [0.3, 1];

    private static bool _pauseFlag;

    // A routine of either kind gives up when one of the other kind has begun since it did.
    private static int _pauses;
    private static int _unpauses;

    // The window has lost focus. An advert or a claim may end meanwhile, and play must not go on unseen.
    private bool _away;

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
        if (pauses != _pauses || _away)
        {
            yield break;
        }

        pause = false;
        _screen.TapPopup.Hide();
        foreach (var seconds in LaterUnpauseSteps)
        {
            yield return Wait.RealSeconds(seconds);
            if (pauses == _pauses)
            {
                ResumeTime();
            }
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
        pause = _away;
    }

    public void TimeNormal() => NormalTime();

    /// <summary>Lets game time run, unless the merge-reward window, an advert or lost focus still holds it.</summary>
    public void ResumeTime() =>
        Clock.TimeScale = _away || LoadingPanel.AnyOpen || _screen.RewardWindow.Root.ActiveInHierarchy ? 0 : 1;

    private void OnFocusChanged(bool focused)
    {
        _away = !focused;
        ResumeTime();
        if (_away)
        {
            Pause();
            _screen.TapPopup.Show();
        }
    }

    // A click shows that the player is back, even where the system reports no focus.
    private void OnTapToContinue()
    {
        _away = false;
        UnPaused();
    }
}
