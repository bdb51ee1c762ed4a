using StackFusion.Game.Gameplay.Session;

namespace StackFusion.Game.Shop.Vip;

/// <summary>Opens the VIP popup, from the table or over another window.</summary>
public sealed class PopUpManager(Node vipPopUp, CloseButton _vipCloseButton) : Service<PopUpManager>
{
    public Node VipPopUp { get; } = vipPopUp;

    /// <param name="unpause">False over another window, which holds the table until it is closed too.</param>
    public void OpenVipPopUp(bool unpause)
    {
        VipPopUp.Show();
        IngameManager.Instance?.PauseWithDelay();
        _vipCloseButton.NeedUnpause = unpause;
    }

    protected override void OnCreate() => Register();
}
