/*
 * Keeps the connected wallet's balances for the pages that show them. UpdateCurrency starts Query,
 * which takes the address of the signed-in user, asks Web3Client for the token list and then for
 * the native balance, stores the figures and raises OnBalanceUpdated. Without a user, or when the
 * backend fails, the signal is not raised.
 */
using System.Globalization;
using Nethereum.Util;
using StackFusion.Game.Backend.Client;
using StackFusion.Protocol.Web3;

namespace StackFusion.Game.Crypto.Link;

/// <summary>What the connected wallet held on the ledger when it was last asked.</summary>
public sealed class CryptoCurrency(Web3Client _web3) : Service<CryptoCurrency>
{
    public int PEB { get; private set; }

    public int ORB { get; private set; }

    public int BUSD { get; private set; }

    public float BNB { get; private set; }

    public Signal OnBalanceUpdated { get; } = new();

    /// <summary>A balance in the smallest unit as it is shown: five decimals below 1, and whole tokens above.</summary>
    public static string GetWEI(string amountText)
    {
        var value = BigInteger.TryParse(amountText, out var wei) ? UnitConversion.Convert.FromWei(wei) : 0;
        // Neither format writes a zero before the point, and zero itself gives an empty text,
        // hence the fallback below: 0.5 becomes ".5", and 0 becomes "0".
        var text = value.ToString(value < 1 ? "#.#####" : "#.", CultureInfo.InvariantCulture);
        return text.Length > 0 ? text : "0";
    }

    public void UpdateCurrency() => Query().Forget();

    public Task<string> GetPrice(string address) => _web3.TokenPrice(address, Chain.Id);

    protected override void OnCreate() => Register();

    /// <summary>
    /// Null when the list has no token of that name, in which case Query keeps the former figure.
    /// Of several with the same name, the last counts.
    /// </summary>
    private static int? Held(IReadOnlyList<TokenBalance> tokens, string name) =>
        tokens.LastOrDefault(token => token.Name == name) is { } token ? WholeTokens(token.Balance) : null;

    /// <summary>
    /// A text such as ".5" is no whole number and counts as 0, while 3000000000 is capped at
    /// 2147483647.
    /// </summary>
    private static int WholeTokens(string balance) =>
        long.TryParse(GetWEI(balance), out var tokens) ? int.CreateSaturating(tokens) : 0;

    private async Task Query()
    {
        if (await _web3.CurrentUser() is not { } user)
        {
            Log.Error("MoralisUser is null");
            return;
        }

        try
        {
            var address = user.AuthData["moralisEth"]["id"].ToLowerInvariant();
            var tokens = await LoadTokens(address);
            PEB = Held(tokens, "QuillWorks Coin") ?? PEB;
            ORB = Held(tokens, "QuillWorks Token") ?? ORB;
            BUSD = Held(tokens, "BUSD") ?? BUSD;
            BNB = await GetBNBBalance(address);
            // Reached only after both requests were answered, so one signal covers all four
            // figures.
            OnBalanceUpdated.Raise();
        }
        catch (BackendException failure)
        {
            Log.Error($"The wallet's balances cannot be read: {failure.Message}");
        }
    }

    private Task<IReadOnlyList<TokenBalance>> LoadTokens(string address) => _web3.TokenBalances(address, Chain.Id);

    private async Task<float> GetBNBBalance(string address) =>
        float.Parse(GetWEI(await _web3.NativeBalance(address, Chain.Id)), CultureInfo.InvariantCulture);
}
