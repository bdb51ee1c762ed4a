/*
 * Collects a token choice and a transaction hash, then has the bank credit the deposit they
 * describe. Clicks and typing are raised as signals; their listeners store the value and raise
 * OnDataInputed, which recomputes whether the accrue button can be pressed. Restore sends the
 * stored pair and gives the result panel a text only when the outcome is Accrual.Missed.
 */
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

    private TokenName _token;
    private bool _typeInputed;
    private string _hashText = "";
    private bool _restoring;

    public Signal<bool> OnAccrueTypeSelected { get; } = new();

    public Signal<string> OnAccrueTextInputed { get; } = new();

    public Signal OnDataInputed { get; } = new();

    public void PastLastHash()
    {
        _hashTextField.Text = StoredHashes.Read(TransactionType.ToIngameWallet);
        // Raised by hand, so that the pasted hash is stored and the button rechecked whether or
        // not setting Text raises Changed.
        OnAccrueTextInputed.Raise(_hashTextField.Text);
    }

    protected override void OnEnable()
    {
        Listen(_choosePEB.Clicked, ChoosePEB);
        Listen(_chooseORB.Clicked, ChooseORB);
        Listen(_hashTextField.Changed, OnAccrueTextInputed.Raise);
        Listen(_accrueButton.Clicked, () => Restore().Forget());
        Listen(OnAccrueTypeSelected, InputType);
        Listen(OnAccrueTextInputed, InputHash);
        Listen(OnDataInputed, CheckInputedData);
        // Comes after the listeners, because it reaches CheckInputedData through OnDataInputed,
        // which gives the button its first state.
        InputType(false);
    }

    private void ChoosePEB() => Choose(TokenName.PEB);

    private void ChooseORB() => Choose(TokenName.ORB);

    private void Choose(TokenName token)
    {
        // Set before the signal, because InputType reads it to mark the chosen tab.
        _token = token;
        OnAccrueTypeSelected.Raise(true);
    }

    private void InputType(bool inputed)
    {
        _typeInputed = inputed;
        _choosePEB.SetChosen(inputed && _token == TokenName.PEB);
        _chooseORB.SetChosen(inputed && _token == TokenName.ORB);
        OnDataInputed.Raise();
    }

    private void InputHash(string hash)
    {
        _hashText = hash.Trim();
        OnDataInputed.Raise();
    }

    private void CheckInputedData() =>
        _accrueButton.Interactable = !_restoring && _typeInputed && _hashText.Length >= ShortestHash;

    private async Task Restore()
    {
        // Keeps the button off during the await, so a second press cannot start another request.
        _restoring = true;
        CheckInputedData();
        var outcome = await _bank.TryAccrueBeforeFailed(_token, _hashText);
        _restoring = false;
        CheckInputedData();
        _resultPanel.TryOpenPanel(outcome == Accrual.Missed ? Loc.Get("Accrue_Missed") : "");
    }
}
