namespace StackFusion.Game.Events.Leaderboard;

/// <summary>The refresh control. Shortly after each showing it unlocks, or says how long the cooldown lasts.</summary>
public sealed class Refresher(Label _timeTextBox, LeadearBoard _leaderboard, Button _refreshButton) : Component
{
    private const float StatusDelay = 3;

    public void RefreshLeaderboard() => _leaderboard.UpdateBoard();

    protected override void OnEnable()
    {
        Listen(_refreshButton.Clicked, RefreshLeaderboard);
        _refreshButton.Interactable = false;
        Invoke(SetStatus, StatusDelay);
    }

    private void SetStatus()
    {
        var seconds = Timer.Instance?.LeaderBoardCD ?? 0;
        _refreshButton.Interactable = seconds <= 0;
        _timeTextBox.SetActive(seconds > 0);
        _timeTextBox.Text = $"~{Math.Max(1, seconds / 60)} min";
    }
}
