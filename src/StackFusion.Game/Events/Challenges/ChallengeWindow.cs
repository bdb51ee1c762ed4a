/*
 * Fills the running challenge's body from the hub each time it is enabled, and removes the task
 * rows when it is disabled. Show sets the texts, the cube and the bar, then starts CreateTask,
 * which builds the rows together and fills their experience cells one after another.
 */
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Events.Challenges.Cells;
using StackFusion.Game.Events.Challenges.Progress;
using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Game.Shop.Vip;
using StackFusion.Protocol.Challenges;
using Task = StackFusion.Protocol.Challenges.Task;

namespace StackFusion.Game.Events.Challenges;

/// <summary>Shows the challenge as it stands when the window opens. Its first showing explains the rules.</summary>
public sealed class ChallengeWindow(
    PlayfabData _playfabData,
    Widget _taskCellParent,
    ChallengeProgressBar _challengeProgressBar,
    VIPPass _vipPass,
    Label _title,
    Image _cube,
    Widget _tooltip,
    Label _tooltipText) : Component
{
    private const float RowDelay = 0.6f;

    /// <summary>
    /// Used up by the first showing that has a challenge; opening without one leaves it true.
    /// </summary>
    private bool _animated = true;

    protected override void OnEnable()
    {
        if (_playfabData.PlayerChallenge is { } challenge)
        {
            Show(challenge);
            Listen(_playfabData.OnCurrencyChanged, ShowAnewForNewVip);
        }
    }

    /// <summary>
    /// Each showing builds its rows anew, so rows left here would appear twice.
    /// </summary>
    protected override void OnDisable() => _taskCellParent.DestroyChildren();

    private void ShowAnewForNewVip()
    {
        // Once the offer is hidden this no longer holds, so later currency changes do not rebuild
        // the window.
        if (_playfabData.VIP && _vipPass.ActivatePanel.ActiveSelf)
        {
            Node.Hide();
            Node.Show();
        }
    }

    private void Show(Challenge challenge)
    {
        _title.Text = challenge.Type;
        _cube.Sprite = MergeYield.CubeNamed(challenge.Type) is { } cube ? CubeArt.Tile(cube.Level()) : null;
        _tooltip.SetActive(_animated);
        _tooltipText.Text = $"{Loc.Get("ChallengeDescription")}\n\n"
            + Loc.Get("CurrentChallengeDescription").Replace("cubeType", challenge.Type);
        _vipPass.ActivatePanel.SetActive(!_playfabData.VIP);
        _challengeProgressBar.Set(challenge.ChallengePoint, challenge.NextTarget, challenge.FinalTarget, _animated);
        // The flag is passed as an argument because the routine outlives this method, which resets
        // the field next.
        StartRoutine(CreateTask(challenge, _animated));
        _animated = false;
    }

    private IEnumerator<Wait> CreateTask(Challenge challenge, bool animated)
    {
        var points = challenge.ChallengePoint;
        var rows = challenge.Tasks.Select(task => CreateRow(task, points, animated)).ToList();
        // The first row is always filled, a later one only if the points exceed the target before
        // it. With targets 10, 20 and 30, 15 points fill two rows, and exactly 10 points fill one.
        for (var i = 0; i < rows.Count && (i == 0 || points > challenge.Tasks[i - 1].CountTo); i++)
        {
            rows[i].FillExperienceCell(points, animated: true);
            yield return Wait.Seconds(RowDelay);
        }
    }

    private TaskCell CreateRow(Task task, int points, bool animated)
    {
        var cell = new TaskCell(_playfabData);
        var row = _taskCellParent.Add(cell.BuildRow());
        cell.Set(points, task);
        if (animated)
        {
            row.Punch(0.3f, 0.3f);
        }

        return cell;
    }
}
