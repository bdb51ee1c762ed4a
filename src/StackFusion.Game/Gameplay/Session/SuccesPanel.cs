namespace StackFusion.Game.Gameplay.Session;

/// <summary>Reports a transfer that has arrived, over the wallet or over the table.</summary>
public sealed class SuccesPanel(Node _walletPanel) : Component
{
    public void Unpause()
    {
        if (!_walletPanel.ActiveInHierarchy)
        {
            IngameManager.Instance?.UnPaused();
        }
    }

    protected override void OnDisable() => Unpause();
}
