using StackFusion.Game.Gameplay.Session;

namespace StackFusion.Game.Events.Wheels.Controls;

/// <summary>Opens the spin window for the free spin or for tickets. Opening does not pause the table.</summary>
public sealed class SpinWindowOpener(Window _spinWindow, Node[] _freeSpinElements, Node[] _paidSpinElements)
{
    public void OpenFreeSpinWindow() => Open(paid: false);

    public void OpenPaidSpinWindow() => Open(paid: true);

    public void ActivatePaidSpinElements(bool active) => Array.ForEach(_paidSpinElements, it => it.SetActive(active));

    public void UnPause(bool pause)
    {
        if (pause)
        {
            IngameManager.Instance?.UnPaused();
        }

        _spinWindow.Hide();
    }

    /// <summary>Leaves closing as the opening set it up, since what lies under the window is still the same.</summary>
    public void ShowMode(bool paid)
    {
        // Coming from the other mode, the window opens afresh: a free spin must find the standard wheel.
        _spinWindow.Hide();
        ActivatePaidSpinElements(paid);
        Array.ForEach(_freeSpinElements, it => it.SetActive(!paid));
        _spinWindow.Show();
    }

    private void Open(bool paid)
    {
        _spinWindow.CloseAction = () => UnPause(paid);
        ShowMode(paid);
    }
}
