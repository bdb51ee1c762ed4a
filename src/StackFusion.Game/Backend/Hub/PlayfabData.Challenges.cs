using StackFusion.Game.Backend.Client;
using StackFusion.Protocol.Challenges;

namespace StackFusion.Game.Backend.Hub;

public sealed partial class PlayfabData
{
    private int _challengesAsked;
    private int _challengeApplied;

    /// <summary>Raised after every answer about the challenge, also when there is none.</summary>
    public Signal ChallengeChanged { get; } = new();

    /// <summary>Raised with the time left, whenever the backend says that the challenge still runs.</summary>
    public Signal<TimeSpan> TimeChanged { get; } = new();

    /// <summary>Raised, maybe more than once, with a challenge that is over and whose rewards wait.</summary>
    public Signal<Challenge> RewardsEarned { get; } = new();

    public Challenge? PlayerChallenge { get; private set; }

    /// <summary>The last duration check found no time left.</summary>
    public bool OverdueChallenge { get; private set; }

    public bool CompleteChallenge => PlayerChallenge is { IsComplete: true };

    /// <summary>The challenge while it earns points: neither overdue nor complete.</summary>
    public Challenge? LiveChallenge => OverdueChallenge || CompleteChallenge ? null : PlayerChallenge;

    public void GetPlayerChallenge()
    {
        var request = ++_challengesAsked;
        CallChallengeFunction("GetPlayerChallenge", answer =>
        {
            // An answer that a later one has overtaken would bring old points, or an ended challenge, back.
            if (request > _challengeApplied)
            {
                _challengeApplied = request;
                ApplyChallenge(answer);
            }
        });
    }

    /// <param name="answered">Told whether the backend started one.</param>
    public void StartChallenge(Action<bool>? answered = null) => CallChallengeFunction("StartChallenge", answer =>
    {
        Log.Info("Successful, You accepted challenge!");
        var started = answer["message"] is not null;
        Log.Info(started ? "Challenge has been started!" : "Challenge outdated");
        if (started)
        {
            GetPlayerChallenge();
        }

        answered?.Invoke(started);
    });

    public void CheckChallengeDate()
    {
        if (PlayerChallenge is not { } challenge)
        {
            return;
        }

        CallChallengeFunction("GetChallengeDuration", answer =>
        {
            // A newer record has sent a check of its own.
            if (ReferenceEquals(challenge, PlayerChallenge))
            {
                ApplyDuration(challenge, TimeSpan.TryParse(answer["duration"], out var left) ? left : null);
            }
        });
    }

    public void AcceptRewards(Action<FunctionResult> resultAction, Action<BackendError> onError) =>
        _backend.ExecuteCloudScript(
            "TryAcceptRewards",
            answer =>
            {
                // Answers that are still on their way tell of the challenge that has just ended.
                (PlayerChallenge, _challengeApplied) = (null, _challengesAsked);
                resultAction(answer);
            },
            OnError + onError,
            new { VIP },
            logEvent: true);

    private void ApplyChallenge(FunctionResult answer)
    {
        if (answer.IsNull)
        {
            PlayerChallenge = null;
            StartChallenge();
        }
        else if (answer.Read<Challenge>() is { Tasks.Count: > 0 } challenge)
        {
            PlayerChallenge = challenge;
            CheckChallengeDate();
            CheckChallengeUpdated();
        }

        ChallengeChanged.Raise();
    }

    private void ApplyDuration(Challenge challenge, TimeSpan? timeLeft)
    {
        OverdueChallenge = timeLeft is null;
        ChallengeChanged.Raise();
        if (timeLeft is { } duration)
        {
            TimeChanged.Raise(duration);
        }
        else if (challenge.AnyTaskReached)
        {
            RewardsEarned.Raise(challenge);
        }
        else
        {
            ResetChallenge();
        }
    }

    private void ResetChallenge() => CallChallengeFunction("ResetChallenge", _ => StartChallenge());

    private void CheckChallengeUpdated() =>
        _backend.ExecuteCloudScript("CheckChallengeUpdated", OnCheckChallengeUpdatedSuccess, OnError);

    private void OnCheckChallengeUpdatedSuccess(FunctionResult result)
    {
        if (result.AsBool == false)
        {
            Log.Info(">>> Player Challenge data has not been updated <<<");
            UpdatePlayerChallengeData();
        }
    }

    private void UpdatePlayerChallengeData() =>
        CallChallengeFunction("UpdatePlayerChallengeData", OnUpdatePlayerChallengeDataSuccess);

    private void OnUpdatePlayerChallengeDataSuccess(FunctionResult result)
    {
        Log.Info(">>> Player Challenge Data Updated <<<");
        GetPlayerChallenge();
    }

    private void CallChallengeFunction(string function, Action<FunctionResult> onSuccess) =>
        _backend.ExecuteCloudScript(function, onSuccess, OnError, logEvent: true);
}
