using StackFusion.Game.Gameplay.Session;

namespace StackFusion.Game.Shop.Vip;

/// <summary>Opens the VIP popup, from the table or over another window.</summary>
public sealed class PopUpManager(Window _vipPopUp) : Service<PopUpManager>
{
    public Node VipPopUp => _vipPopUp;

    /// <param name="unpause">Whether closing the popup resumes play; not when a window under it holds the pause.</param>
    public void OpenVipPopUp(bool unpause)
    {
        _vipPopUp.Show();
        IngameManager.Instance?.PauseWithDelay();
        _vipPopUp.CloseAction = () =>
        {
            _vipPopUp.Hide();
            if (unpause)
            {
                IngameManager.Instance?.UnPaused();
            }
        };
    }

    protected override void OnCreate() => Register();
}
