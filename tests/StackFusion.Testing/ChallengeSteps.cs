using System.Text.Json;
using System.Text.Json.Nodes;
using StackFusion.Protocol;
using StackFusion.Protocol.Challenges;
using StackFusion.Protocol.Functions;
using StackFusion.Server.Challenges;

namespace StackFusion.Testing;

/// <summary>Ways to bring the player's challenge to a state without playing for a day.</summary>
public static class ChallengeSteps
{
    public const string AcceptWindow = "Rewards_Title";

    extension(TestGame game)
    {
        /// <summary>Changes the challenge on the backend and lets the game see it.</summary>
        public void ChangeChallenge(Func<Challenge, Challenge> change)
        {
            game.World.Server.Arrange(game.PlayerId, call => ChallengeFlow.Save(
                call, change(ChallengeFlow.Current(call) ?? throw new InvalidOperationException("None is running."))));
            game.Hub.GetPlayerChallenge();
            game.Settle();
        }

        public void SetChallengePoints(int points) => game.ChangeChallenge(challenge => challenge.WithPoints(points));

        /// <summary>Runs a server function as the player's other device would, behind this game's back.</summary>
        public JsonNode? CallElsewhere(string function, object? parameter = null)
        {
            var ticket = game.Network.Sent.Last(call => call.Request.Bearer is not null).Request.Bearer;
            var call = new ExecuteCloudScriptRequest(function, JsonSerializer.SerializeToNode(parameter));
            var answer = game.World.Server.Dispatch(
                new BackendRequest(ExecuteCloudScriptRequest.Path, ticket, BackendJson.Write(call)));
            return answer.Status == 200
                ? BackendJson.Read<ExecuteCloudScriptResult>(answer.Json).FunctionResult
                : throw new InvalidOperationException(answer.Json);
        }

        /// <summary>Lets a day pass, and waits for the game to notice.</summary>
        public void EndDay()
        {
            game.Skip(TimeSpan.FromDays(1));
            game.Settle();
        }
    }
}
