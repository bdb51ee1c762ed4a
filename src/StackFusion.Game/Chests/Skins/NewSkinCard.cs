/*
 * Keeps a cube level's card in step with the skin table: enabling it subscribes to
 * SkinManager.Changed, redraws at once and sets the dot from the alarm list, while a click opens
 * the level's page.
 */
using StackFusion.Game.Shell.Alarms;

namespace StackFusion.Game.Chests.Skins;

/// <summary>The card of a cube level: what it wears, how many skins it has, and its new-skin dot.</summary>
public sealed class NewSkinCard(
    SkinManager _skins, int skinId, Image _icon, Label _worn, Node _amountIcon, Label _amount, Node _alarmRoot)
    : Component
{
    public void ShowSkinPage()
    {
        _skins.ShowSkinsPage(skinId);
        // Hides only the node: the alarm list is untouched, so the dot can return when the card is
        // next enabled.
        _alarmRoot.Hide();
    }

    protected override void OnEnable()
    {
        Listen(_skins.Changed, Redraw);
        Redraw();
        _alarmRoot.SetActive(AlarmManager.Instance?.AvaialbleNewSkinsNumber.Contains(skinId) == true);
    }

    private void Redraw()
    {
        var amount = _skins.AmountOfSkinsInCube.GetValueOrDefault(skinId);
        _amount.Text = $"{amount}";
        _amountIcon.SetActive(amount > 0);

        var active = _skins.GetActiveSkin(skinId);
        _icon.Sprite = active?.sprite ?? CubeArt.Tile(skinId);
        _worn.Bind(() => active?.collection.ToString() ?? Loc.Get("Skins_Plain"));
        _worn.Color = active is null ? Palette.SoftInk : Palette.Success;
    }
}
