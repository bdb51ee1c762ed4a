/*
 * Runs a panel of task rows that starts hidden, opens on request and can be cleared row by row.
 * TaskSpawner registers itself as a service and works on the list of TaskUI rows it is given,
 * while each TaskUI writes its own text and reward.
 */
namespace StackFusion.Game.Events.Challenges.Legacy;

/// <summary>The rewards that the older task panel has pictures for.</summary>
public enum RewardType
{
    Coins,
    ORB,
    WoodenChest,
    SilverChest,
    GoldenChest,
}

/// <summary>The older panel of tasks.</summary>
public sealed class TaskSpawner(Node _challengePanel, List<TaskUI> _taskUIs) : Service<TaskSpawner>
{
    private const float RowDelay = 0.3f;
    private const float LeavingY = 3;

    /// <summary>
    /// A new RewardType needs its own arm here, or the lookup throws.
    /// </summary>
    public static Sprite? GetSpriteFromRewardType(RewardType type) => Sprites.Get(type switch
    {
        RewardType.Coins => "Sprites/Icons/GoldCoin",
        RewardType.ORB => "Sprites/Icons/ORB",
        RewardType.WoodenChest => "Sprites/Chests/Wooden",
        RewardType.SilverChest => "Sprites/Chests/Silver",
        RewardType.GoldenChest => "Sprites/Chests/Golden",
        _ => throw new ArgumentOutOfRangeException(nameof(type), "Sprite not declare!"),
    });

    public void OpenChallengePanel() => _challengePanel.Show();

    public void TaskClear() => StartRoutine(ClearRows());

    protected override void OnCreate() => Register();

    protected override void Start() => _challengePanel.Hide();

    private IEnumerator<Wait> ClearRows()
    {
        // Works on a copy, because the callbacks below remove rows from the list while this loop
        // is still waiting between rows.
        foreach (var task in _taskUIs.ToList())
        {
            var row = task.rectTransform;
            // The target offset depends on the row's position: at Y 5 it becomes 3 - 5 = -2.
            row.MoveTo(row.Offset with { Y = LeavingY - row.Position.Y }, 1).Then(() =>
            {
                Invoke(row.Destroy, 0.5);
                _taskUIs.Remove(task);
            });
            yield return Wait.Seconds(RowDelay);
        }
    }
}

/// <summary>A row of the <see cref="TaskSpawner"/>.</summary>
public sealed class TaskUI(Widget row, Image _rewardImage, Label _taskText, Label _rewardText) : Component
{
    public Widget rectTransform { get; } = row;

    public void SetData(string task) => _taskText.Text = task;

    public void SetData(Sprite? sprite, string reward) =>
        (_rewardImage.Sprite, _rewardText.Text) = (sprite, $"x{reward}");

    /// <summary>
    /// Enabling blanks the text, so SetData has to come after it.
    /// </summary>
    protected override void OnEnable()
    {
        rectTransform.Punch(0.3f, 1, vibrato: 3);
        _taskText.Text = "";
    }
}
