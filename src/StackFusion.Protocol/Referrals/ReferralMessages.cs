namespace StackFusion.Protocol.Referrals;

/// <summary>How the backend answers an entered code. Each is a localization key.</summary>
public static class ReferralMessages
{
    public const string AddedCode = "Transaction_Success_AddedCode";
    public const string ChangedCode = "Transaction_Success_ChangedCode";
    public const string OwnCode = "Referral_OwnCode";
    public const string UnknownCode = "Referral_UnknownCode";
    public const string SameCode = "Referral_SameCode";
    public const string AlreadyRedeemed = "Referral_AlreadyRedeemed";
}
