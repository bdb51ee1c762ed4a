namespace StackFusion.Game.Shell.Alarms;

/// <summary>A red dot that follows one kind of alarm.</summary>
public sealed class Alarm(AlarmType type, Node _root) : Component
{
    public AlarmType AlarmType { get; } = type;

    /// <summary>A dot for the corner of a button, shown while any of the alarms is on.</summary>
    public static Widget Dot(params AlarmType[] types)
    {
        var holder = new Widget().Fill().Floating();
        foreach (var type in types)
        {
            holder.Attach(new Alarm(type, holder.Add(Ui.Dot().Hidden())));
        }

        return holder;
    }

    public void Show(bool on) => _root.SetActive(on);

    protected override void OnEnable() => Show(AlarmManager.Instance?.AlarmStates[AlarmType] == true);

    protected override void Start()
    {
        AlarmManager.Instance?.AlarmList.Add(this);
        OnEnable();
    }
}
