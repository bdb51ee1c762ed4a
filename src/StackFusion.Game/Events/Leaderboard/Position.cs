namespace StackFusion.Game.Events.Leaderboard;

/// <summary>One row of the board. The first three places wear a medal.</summary>
public sealed class Position : Component
{
    private static readonly string[] Medals = ["MedalGold", "MedalSilver", "MedalBronze"];

    private readonly Image _medal = Ui.Picture(36);
    private readonly Label _placeText = Ui.Strong().Wide(56);
    private readonly Label _nameText = Ui.Body().Left();
    private readonly Label _valueText = Ui.Strong();
    private readonly string? _nameKey;

    /// <param name="nameKey">The text that the name is set in, if it does not stand alone.</param>
    public Position(Box surface, string? nameKey = null)
    {
        _nameKey = nameKey;
        var points = Ui.Row(Space.Tight, _valueText.Right(), Ui.Icon("Referral", 28)).Wide(84);
        Ui.Row(_placeText, _nameText, _medal, points).On(surface).Tall(56).Pad(12, 0).Hidden().With(this);
    }

    /// <param name="place">Counted from 0; null for a player who is not on the board.</param>
    public void Initialize(int? place, string name, int value)
    {
        _placeText.Text = place is null ? "–" : $"{place + 1}";
        _nameText.Bind(() => _nameKey is null ? name : Loc.Format(_nameKey, name));
        _valueText.Text = $"{value}";
        _medal.Sprite = place is { } index && Medals.ElementAtOrDefault(index) is { } medal
            ? Sprites.Get($"Sprites/Icons/{medal}")
            : null;
        _medal.SetActive(_medal.Sprite is not null);
    }

    public void Initialize(int place, string name, int value, Color color)
    {
        Initialize(place, name, value);
        _placeText.Color = _nameText.Color = _valueText.Color = color;
    }
}
