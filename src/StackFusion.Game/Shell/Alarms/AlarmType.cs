namespace StackFusion.Game.Shell.Alarms;

/// <summary>What can wait for the player. The names of the window flags are also their storage keys.</summary>
public enum AlarmType
{
    FirstReferralActivation,
    AvailableChest,
    FreeSpin,
    StandardSpin,
    PremiumSpin,
    CanReceiveInviteReward,
    StartReferralContest,
    OpenedReferralWindow,
    OpenedRegistrationWindow,
    OpenedReferralContestWindow,
    AvailableNewSkin,
}
