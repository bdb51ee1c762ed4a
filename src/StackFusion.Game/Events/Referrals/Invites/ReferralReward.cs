/*
 * Draws one invite-reward cell and runs its claim. Fill copies a backend entry into the cell, and
 * DrawStatus then shows the button, the check mark or the lock. A press goes through AcceptReward
 * to the backend. A grant comes back by id through ReferralRewardManager, which calls RewardAccept
 * on the cell holding that id by then, so Fill must have supplied the Id before a claim.
 */
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Shell.Messages;
using StackFusion.Protocol.Referrals;

namespace StackFusion.Game.Events.Referrals.Invites;

/// <summary>One invite reward: still out of reach, to be claimed, or received.</summary>
public sealed class ReferralReward : Component
{
    private const float StatusHeight = 36;

    private readonly PlayfabData _playfabData;
    private readonly Label _goalText = Ui.Small();
    private readonly Image _image = Ui.Picture(66);
    private readonly Label _amountText = Ui.Strong();
    private readonly Button _receiveButton = Ui.Button("Common_Claim", Surfaces.Button(Palette.Success, 12),
        Ui.Strong("Common_Claim").Colored(Palette.Well).Pad(Space.Small, 0)).Fill();
    private readonly Image _checkMark = Ui.Icon("Success", 30);
    private readonly Image _lock = Ui.Glyph("Lock", 22, Palette.Violet);

    public ReferralReward(PlayfabData playfabData)
    {
        _playfabData = playfabData;
        Ui.Column(Space.Tight,
                _goalText,
                Ui.Column(0, _image, _amountText),
                Ui.Stack(_lock, _checkMark, _receiveButton.Does(AcceptReward)).Sized(Length.Fill, StatusHeight))
            .On(Surfaces.Well).Pad(Space.Small).With(this);
    }

    public string Id { get; private set; } = "";

    public string Title { get; private set; } = "";

    public string Amount { get; private set; } = "";

    /// <summary>How many active referrals it takes.</summary>
    public int Referrals { get; private set; }

    public bool CanReceive { get; private set; }

    public bool IsReceived { get; private set; }

    /// <summary>
    /// IsReceived is worked out against the old Id, so it has to come before the tuple overwrites
    /// Id. A cell refilled with another reward's id drops its received mark.
    /// </summary>
    public void Fill(InviteReward entry)
    {
        // A list that was asked for before a claim may arrive after it.
        IsReceived = entry.IsReceived || (IsReceived && entry.Id == Id);
        CanReceive = entry.CanReceive && !IsReceived;
        (Id, Title, Amount, Referrals) = (entry.Id, entry.Reward.Title, entry.Reward.Amount, entry.Referrals);

        _goalText.Localize(Referrals == 1 ? "Referral_OneFriend" : "Referral_Friends", Referrals);
        _image.Sprite = Sprites.Load(entry.Reward.ImagePath);
        _amountText.Text = $"x{Amount}";
        DrawStatus();
    }

    public void RewardAccept()
    {
        (CanReceive, IsReceived) = (false, true);
        DrawStatus();
        MessageManager.Instance?.ShowMessage($"{Loc.Get("YouReceived")}: {Amount} {Loc.Find(Title) ?? Title}");
    }

    private void AcceptReward()
    {
        // Fill may give this cell another reward before the answer comes, so the id that was
        // claimed is kept and the grant is matched against it.
        var id = Id;
        // Locked until the answer, so that a second press cannot send the same claim again.
        _receiveButton.Interactable = false;
        _playfabData.AddPlayerRefferalReward(id, granted =>
        {
            _receiveButton.Interactable = true;
            if (granted)
            {
                ReferralRewardManager.Instance?.RewardAccepted(id);
            }
            else
            {
                MessageManager.Instance?.ShowMessage(Loc.Get("Marketplace_WrongTransaction"));
            }

            _playfabData.UpdateUserReferralRewardReadOnlyData();
        });
    }

    /// <summary>
    /// One of the three is visible at a time, because Fill and RewardAccept never leave CanReceive
    /// and IsReceived both true. With both false the lock shows.
    /// </summary>
    private void DrawStatus()
    {
        _receiveButton.SetActive(CanReceive);
        _checkMark.SetActive(IsReceived);
        _lock.SetActive(!CanReceive && !IsReceived);
    }
}
