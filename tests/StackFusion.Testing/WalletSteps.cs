using StackFusion.Game.Crypto.Practice;
using StackFusion.Protocol;
using StackFusion.Protocol.Accounts;
using StackFusion.Protocol.Web3;
using StackFusion.Server.Crypto.Ledger;

namespace StackFusion.Testing;

/// <summary>What a player does on the wallet screen.</summary>
public static class WalletSteps
{
    extension(TestGame game)
    {
        public string WalletAddress => new WalletKey(game.Device).Address;

        /// <summary>The whole tokens that the player's wallet holds on the ledger.</summary>
        public int InWallet(TokenName token) => game.OnBackend(call =>
            (int)(new TokenLedger(call).Balance(game.WalletAddress, $"{token}") / TokenLedger.Unit));

        /// <summary>Waits for the menu entry, which rests for the first seconds of the scene, and clicks it.</summary>
        public void OpenWallet()
        {
            game.OpenMenu();
            game.WaitUntil(() => game.CanClick("Wallet_Title"));
            game.Click("Wallet_Title");
        }

        /// <summary>Goes from the in-game page to the connected wallet's, approving the link and the sign-in.</summary>
        public void ConnectWallet()
        {
            game.Click("Wallet_CryptoTab");
            if (game.CanClick("Info_Open"))
            {
                game.Click("Info_Open");
            }

            game.Click("Practice_Approve", "Practice_Approve");
        }

        /// <summary>Opens the transfer form by one of the screen's two buttons, and fills it in.</summary>
        public void FillTransfer(string button, TokenName token, string amount)
        {
            game.Click(button, "Transfer_Token", token == TokenName.PEB ? "Item_Coins" : "Item_Orbs");
            game.Type("Transfer_Amount", amount);
        }

        /// <summary>Makes a withdrawal that must succeed, and closes what it shows.</summary>
        public void Withdraw(TokenName token, int amount)
        {
            game.FillTransfer("Wallet_Withdraw", token, $"{amount}");
            game.Click("Transfer_Send", "Transfer_Confirm", "Common_Ok");
        }

        /// <summary>Confirms a deposit, which leaves the practice wallet asking for its signature.</summary>
        public void AskToDeposit(TokenName token, int amount)
        {
            game.FillTransfer("Wallet_Deposit", token, $"{amount}");
            game.Click("Transfer_Send", "Transfer_Confirm");
        }

        /// <summary>
        /// Has a new account sign this device's wallet in and take a deposit of it, as another account of the same
        /// player could.
        /// </summary>
        public void CreditToAnotherAccount(TokenName token, string hash)
        {
            TResult Send<TResult>(IRequest<TResult> request, string? bearer)
            {
                var path = (string)request.GetType().GetProperty("Path")!.GetValue(null)!;
                var json = BackendJson.Write<object>(request);
                var answer = game.World.Server.Dispatch(new BackendRequest(path, bearer, json));
                return answer.Status == 200
                    ? BackendJson.Read<TResult>(answer.Json)
                    : throw new InvalidOperationException(answer.Json);
            }

            var key = new WalletKey(game.Device);
            var login = Send(new LoginWithAndroidDeviceIDRequest($"{Guid.NewGuid()}", CreateAccount: true), null);
            var challenge = Send(new RequestChallengeRequest(key.Address), login.SessionTicket).Message;
            var user = Send(new LogInWalletRequest(key.Sign(challenge)), login.SessionTicket).UserToken;
            var credit = new RunCloudFunctionRequest(CloudFunctions.Credit(token), new Dictionary<string, string>
            {
                ["Type"] = $"{token}",
                ["MoralisToken"] = user,
                ["TransactionHash"] = hash,
                ["PlayFabId"] = login.PlayFabId,
                ["SessionTicket"] = login.SessionTicket,
            });
            if (Send(credit, user).FunctionResult?.ToString() != "true")
            {
                throw new InvalidOperationException($"The other account was not credited with {hash}.");
            }
        }

        /// <summary>Waits for the offer that follows a start with an unfinished deposit, and takes it.</summary>
        public void ContinueDeposit()
        {
            game.WaitUntil(() => game.TopWindow == "Recovery_Title");
            game.Settle();
            game.Click("Common_Continue", "Practice_Approve", "Practice_Approve");
            game.WaitUntil(() => game.CanClick("Recovery_Next"));
            game.Click("Recovery_Next");
        }
    }
}
