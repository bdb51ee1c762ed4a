namespace StackFusion.Game.Crypto.Practice;

/// <summary>The player turned a request down in the wallet, or the game withdrew it.</summary>
public sealed class WalletRejectedException() : Exception("The wallet did not approve the request.");

/// <summary>
/// Stands in for a wallet app: it shows what the game asks for, and signs only what the player approves.
/// </summary>
public sealed class PracticeWallet(Widget _request, Widget _busy, Label _question, Column _details) : Component
{
    private WalletKey? _key;
    private TaskCompletionSource<bool>? _answer;

    // Made on first use, so that a player who never connects has no key.
    private WalletKey Key => _key ??= new WalletKey(Platform.Credentials);

    public static PracticeWallet Build()
    {
        var question = Ui.Strong().Wrapping();
        var details = Ui.Well();
        var reject = Ui.SecondaryButton("Practice_Reject").OnKey(Engine.Platform.Key.Escape);
        var approve = Ui.PrimaryButton("Practice_Approve");
        var request = Ui.Column(Space.Medium, question, details, Ui.Row(reject, approve));
        var busy = Ui.Column(Ui.Spinner(), Ui.Hint("Practice_Busy")).Pad(Space.Large);
        var wallet = new PracticeWallet(request, busy, question, details);
        reject.Does(() => wallet.Answer(false));
        approve.Does(() => wallet.Answer(true));

        Ui.Dialog("Practice_Title", Ui.Icon("Shield", 72), request, busy, WalletParts.NoValueNotice())
            .WithoutClose()
            .With(wallet);
        return wallet;
    }

    /// <summary>Comes forward and waits for a request.</summary>
    public void Open()
    {
        ShowRequest(false);
        Node.Show();
    }

    /// <summary>Goes away, and turns down the request that it was showing.</summary>
    public void Close()
    {
        Answer(false);
        Node.Hide();
    }

    /// <summary>Asks whether the game may know the wallet's address, and returns it.</summary>
    /// <exception cref="WalletRejectedException">The player did not approve.</exception>
    public async Task<string> Link()
    {
        await Ask("Practice_AskLink", ("Practice_Account", Key.Address));
        return Key.Address;
    }

    /// <exception cref="WalletRejectedException">The player did not approve.</exception>
    public async Task<string> Sign(string message)
    {
        await Ask("Practice_AskSignIn", ("Practice_Account", Key.Address), ("Practice_Message", message));
        return Key.Sign(message);
    }

    /// <param name="amount">What the call moves, such as "7 ORB".</param>
    /// <exception cref="WalletRejectedException">The player did not approve.</exception>
    public async Task<SignedTransaction> Sign(ContractCall call, string receiver, string amount)
    {
        await Ask(
            "Practice_AskTransfer",
            ("Transfer_Amount", amount),
            ("Transfer_To", receiver),
            ("Practice_Contract", call.Contract),
            ("Practice_Fee", $"{call.Gas * call.GasPrice / 1e18m} BNB"));
        return Key.Sign(call);
    }

    private async Task Ask(string questionKey, params (string CaptionKey, string Value)[] details)
    {
        Answer(false);
        _question.Localize(questionKey);
        _details.Children.ToList().ForEach(line => line.DestroyNow());
        _details.Containing(details.Select(line =>
            WalletParts.Detail(line.CaptionKey, WalletParts.Code().Saying(line.Value))));
        ShowRequest(true);
        Node.Show();

        _answer = new TaskCompletionSource<bool>();
        if (!await _answer.Task)
        {
            throw new WalletRejectedException();
        }
    }

    private void Answer(bool approved)
    {
        var answer = _answer;
        _answer = null;
        ShowRequest(false);
        answer?.SetResult(approved);
    }

    private void ShowRequest(bool shown)
    {
        _request.SetActive(shown);
        _busy.SetActive(!shown);
    }
}
