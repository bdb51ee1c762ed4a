namespace StackFusion.Game.Crypto.Recovery;

/// <summary>The popup that tells how a manual accrual ended.</summary>
public sealed class AccrueResultPanel(Label _accrueText) : Component
{
    public void TryOpenPanel(string resultText)
    {
        if (resultText.Length > 0)
        {
            _accrueText.Text = resultText;
            Node.Show();
        }
    }
}
