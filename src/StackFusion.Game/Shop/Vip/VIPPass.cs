namespace StackFusion.Game.Shop.Vip;

/// <summary>Holds a window's invitation to become VIP, which the window hides from a player who is.</summary>
public sealed class VIPPass(Node activatePanel) : Component
{
    public Node ActivatePanel { get; } = activatePanel;
}
