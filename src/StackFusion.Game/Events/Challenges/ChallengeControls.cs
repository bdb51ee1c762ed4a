using StackFusion.Game.Backend.Hub;

namespace StackFusion.Game.Events.Challenges;

/// <summary>Opens the challenge screen.</summary>
public sealed class ChallengeButton(Button _challengeButton, Node _challengePanel) : Component
{
    protected override void OnEnable() => Listen(_challengeButton.Clicked, OnShow);

    private void OnShow() => _challengePanel.Show();
}

/// <summary>Shows and hides an explanation.</summary>
public sealed class TooltipButton(Button _button, Node _tooltipPanel) : Component
{
    protected override void OnEnable() => Listen(_button.Clicked, OnTooltipShow);

    private void OnTooltipShow() => _tooltipPanel.SetActive(!_tooltipPanel.ActiveSelf);
}

/// <summary>The offer to start a challenge. <see cref="ChallengeManager"/> takes it away once one runs.</summary>
public sealed class ChallengeAcceptWindow(PlayfabData _playfabData, Button _challengeAcceptButton) : Component
{
    protected override void OnEnable() => Listen(_challengeAcceptButton.Clicked, OnAcceptChallenge);

    private void OnAcceptChallenge() => _playfabData.StartChallenge(started =>
    {
        // The backend declines while the rewards of the last challenge wait, and those come with its record.
        if (!started)
        {
            _playfabData.GetPlayerChallenge();
        }
    });
}
