/*
 * Holds one on/off state per alarm type and drives the red dots from it. Signals from the player's
 * data, two delayed checks of stored flags, and callers that report skins or seen windows all end
 * in SetAlarmState, which stores the state, switches the matching dots and then raises Changed.
 * Alarms add themselves to AlarmList when they start and read their state here when enabled, so a
 * dot created late still shows correctly. The menu button listens to Changed and asks for the
 * number of active alarms.
 */
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Backend.Items;

namespace StackFusion.Game.Shell.Alarms;

/// <summary>Knows what waits for the player, and switches the red dots accordingly.</summary>
public sealed class AlarmManager(PlayfabData _playfabData) : Service<AlarmManager>
{
    private const int FragmentsPerKey = 3;

    /// <summary>Raised whenever a state has been set.</summary>
    public Signal Changed { get; } = new();

    public List<Alarm> AlarmList { get; } = [];

    /// <summary>
    /// Begins with an entry for each enum value, so that an alarm can look up its type before
    /// anything has been set.
    /// </summary>
    public Dictionary<AlarmType, bool> AlarmStates { get; } =
        Enum.GetValues<AlarmType>().ToDictionary(type => type, _ => false);

    /// <summary>
    /// Runs parallel to AvaialbleNewSkinsNumber: the same index means the same skin, so both lists
    /// must be added to and removed from together.
    /// </summary>
    public List<string> AvaialbleNewSkins { get; } = [];

    /// <summary>The level of each new skin: the number that the digits of its id make, or 0 without any.</summary>
    public List<int> AvaialbleNewSkinsNumber { get; } = [];

    /// <summary>Notes for good that a window has been seen, and takes its dot away.</summary>
    public static void MarkSeen(AlarmType window)
    {
        if (Prefs.GetInt(window.ToString()) == 0)
        {
            Prefs.SetInt(window.ToString(), 1);
            Prefs.Save();
            Instance?.SetAlarmState(window, false);
        }
    }

    public void SetAlarmState(AlarmType type, bool on)
    {
        AlarmStates[type] = on;
        foreach (var alarm in AlarmList.Where(alarm => alarm.AlarmType == type))
        {
            alarm.Show(on);
        }

        // Comes after the state is stored, because listeners count the states anew. It is raised
        // even if the value stays the same.
        Changed.Raise();
    }

    public void ChangeAvailableSkin(string skinId, bool available)
    {
        if (available)
        {
            AvaialbleNewSkins.Add(skinId);
            // Digits are joined across the whole id, so "a1b2" gives 12; a number too large for an
            // int gives 0.
            AvaialbleNewSkinsNumber.Add(int.TryParse(string.Concat(skinId.Where(char.IsDigit)), out var n) ? n : 0);
        }
        else if (AvaialbleNewSkins.IndexOf(skinId) is >= 0 and var index)
        {
            // Only the first entry with this id goes, so an id added twice keeps the dot on until
            // it is removed twice.
            AvaialbleNewSkins.RemoveAt(index);
            AvaialbleNewSkinsNumber.RemoveAt(index);
        }

        SetAlarmState(AlarmType.AvailableNewSkin, AvaialbleNewSkins.Count > 0);
    }

    /// <summary>
    /// Two types switch their own dots but do not count here: with FreeSpin and
    /// OpenedRegistrationWindow on, the result is 1.
    /// </summary>
    public int GetActiveAlarmsAmount() => AlarmStates.Count(state =>
        state is { Value: true, Key: not (AlarmType.FirstReferralActivation or AlarmType.OpenedRegistrationWindow) });

    public void InventoryChanged()
    {
        var tickets = _playfabData.PlayerInventory.OfType<Ticket>().Select(ticket => ticket.TicketType).ToList();
        SetAlarmState(AlarmType.StandardSpin, tickets.Contains(TicketType.Standart));
        SetAlarmState(AlarmType.PremiumSpin, tickets.Contains(TicketType.Prime));

        // Counts per chest type, so two fragments of one type and one of another do not make a
        // key.
        var fragments = _playfabData.PlayerInventory.OfType<KeyFragment>().CountBy(fragment => fragment.ChestType);
        SetAlarmState(AlarmType.AvailableChest, fragments.Any(chest => chest.Value == FragmentsPerKey));
    }

    protected override void OnCreate() => Register();

    protected override void OnEnable()
    {
        Listen(_playfabData.InventoryReceived, _ =>
            SetAlarmState(AlarmType.FreeSpin, _playfabData.FreeTicketCount > 0));
        Listen(_playfabData.BalanceChanged, InventoryChanged);
        // Raised by hand so that InventoryChanged also runs for an inventory that arrived before
        // this began to listen.
        _playfabData.BalanceChanged.Raise();
    }

    protected override void Start()
    {
        Invoke(CheckWindowsOpened, 2);
        Invoke(CheckFirstReferralActivation, 3);
    }

    /// <summary>
    /// Only switches dots on; MarkSeen switches them off. A window seen before this runs already
    /// has its flag at 1 and is skipped.
    /// </summary>
    private void CheckWindowsOpened()
    {
        AlarmType[] windows =
            [AlarmType.OpenedReferralWindow, AlarmType.OpenedReferralContestWindow, AlarmType.OpenedRegistrationWindow];
        foreach (var window in windows.Where(window => Prefs.GetInt(window.ToString()) == 0))
        {
            SetAlarmState(window, true);
        }
    }

    private void CheckFirstReferralActivation() =>
        SetAlarmState(AlarmType.FirstReferralActivation, Prefs.GetInt(nameof(AlarmType.FirstReferralActivation)) == 1);
}
