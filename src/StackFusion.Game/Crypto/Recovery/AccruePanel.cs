using StackFusion.Game.Crypto.Banking;
using StackFusion.Game.Crypto.Transfers;
using StackFusion.Protocol.Web3;

namespace StackFusion.Game.Crypto.Recovery;

/// <summary>The form in which the player has a deposit credited by its hash.</summary>
public sealed class AccruePanel(
    TextField _hashTextField,
    Button _choosePEB,
    Button _chooseORB,
    Button _accrueButton,
    Bank _bank,
    AccrueResultPanel _resultPanel) : Component
{
    private const int ShortestHash = 11;

    private TokenName? _token;
    private bool _restoring;

    public void PastLastHash()
    {
        _hashTextField.Text = StoredHashes.Read(TransactionType.ToIngameWallet);
        CheckInputedData();
    }

    protected override void OnEnable()
    {
        Listen(_choosePEB.Clicked, () => Choose(TokenName.PEB));
        Listen(_chooseORB.Clicked, () => Choose(TokenName.ORB));
        Listen(_hashTextField.Changed, _ => CheckInputedData());
        Listen(_accrueButton.Clicked, () => Restore().Forget());
        Choose(null);
    }

    private void Choose(TokenName? token)
    {
        _token = token;
        _choosePEB.SetChosen(token == TokenName.PEB);
        _chooseORB.SetChosen(token == TokenName.ORB);
        CheckInputedData();
    }

    private void CheckInputedData() =>
        _accrueButton.Interactable = !_restoring && _token is not null && _hashTextField.Text.Length >= ShortestHash;

    private async Task Restore()
    {
        if (_token is not { } token)
        {
            return;
        }

        _restoring = true;
        CheckInputedData();
        var outcome = await _bank.TryAccrueBeforeFailed(token, _hashTextField.Text.Trim());
        _restoring = false;
        CheckInputedData();
        _resultPanel.TryOpenPanel(outcome == Accrual.Missed ? Loc.Get("Accrue_Missed") : "");
    }
}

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
