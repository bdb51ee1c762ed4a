using StackFusion.Game.Backend.Hub;
using Timer = StackFusion.Game.Events.Challenges.Countdown.Timer;

namespace StackFusion.Game.Events.Challenges;

/// <summary>Chooses what the challenge screen shows: the running challenge, or the offer to start one.</summary>
public sealed class ChallengeManager(
    PlayfabData _playfabData, Timer _timer, Widget _challengeWindow, Widget _challengeAcceptWindow) : Component
{
    protected override void OnEnable()
    {
        Listen(_playfabData.ChallengeChanged, Choose);
        Choose();

        // A failed call has stopped the countdown, and nothing else would ask again before the next launch.
        if (_playfabData.PlayerChallenge is not null && !_timer.IsRunning)
        {
            _playfabData.GetPlayerChallenge();
        }
    }

    protected override void OnDisable() => _challengeWindow.Hide();

    private void Choose()
    {
        var running = _playfabData is { PlayerChallenge: not null, OverdueChallenge: false };
        _challengeWindow.SetActive(running);
        _challengeAcceptWindow.SetActive(!running);
    }
}
