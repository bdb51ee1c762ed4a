using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Backend.Items;

namespace StackFusion.Game.Events.Wheels.Controls;

/// <summary>Shows how many tickets of one kind the player has.</summary>
public sealed class TicketBalance(Label _text, TicketType _ticketType, PlayfabData _playfabData) : Component
{
    /// <summary>The count as the player sees it.</summary>
    public int Amount => int.TryParse(_text.Text, out var shown) ? shown : 0;

    public int GetTicketAmount() =>
        _playfabData.PlayerInventory.OfType<Ticket>().FirstOrDefault(it => it.TicketType == _ticketType)?.Amount ?? 0;

    protected override void OnEnable()
    {
        Listen(_playfabData.BalanceChanged, OnBalanceChange);
        _playfabData.BalanceChanged.Raise();
    }

    private void OnBalanceChange() => _text.Text = $"{GetTicketAmount()}";
}
