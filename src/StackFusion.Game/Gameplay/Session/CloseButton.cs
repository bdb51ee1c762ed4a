namespace StackFusion.Game.Gameplay.Session;

/// <summary>Closes a popup whose opener decides whether that lifts the pause.</summary>
public sealed class CloseButton(Node _popUp) : Component
{
    public bool NeedUnpause { get; set; }

    public void Close()
    {
        if (NeedUnpause)
        {
            IngameManager.Instance?.UnPaused();
        }

        _popUp.Hide();
    }
}
