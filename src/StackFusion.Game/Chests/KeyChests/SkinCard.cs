/*
 * Shows a skin won with a key and flies its card from the chest to its resting place. Build makes
 * the parts, Fill writes the skin into them, and Move runs the animation; the card must already
 * have its starting parent when Move is called. The tweens are linear and run in real time.
 */
using StackFusion.Game.Chests.Shows;
using StackFusion.Game.Chests.Skins;
using StackFusion.Game.Shop.Cells;
using Skin = StackFusion.Game.Backend.Items.Skin;

namespace StackFusion.Game.Chests.KeyChests;

/// <summary>The card of a won skin. It rises from the chest spinning and ablaze, and bursts into confetti.</summary>
public sealed class SkinCard(PrizeCard _card, SkinCell _skinCell, Label _rarity, Label _profit, Image _glowImage)
    : Component
{
    private const float FlightSeconds = 1;
    private const float TurnSeconds = 0.5f;
    private const float FadeSeconds = 0.3f;

    public static SkinCard Build()
    {
        var (icon, title, rarity, profit) = (Ui.Picture(144), Ui.Title(), Ui.Strong(), Ui.Small());
        // The same picture and title go to the cell and to the card, so filling the cell changes
        // what the card shows.
        var (cell, glow) = (new SkinCell(title, icon), ShowArt.Glow(520, Palette.Ink));
        var card = new PrizeCard(icon, Ui.Column(0, title, rarity, profit.Colored(Palette.Accent)));

        return card.Containing(glow).With(cell).Attach(new SkinCard(card, cell, rarity, profit, glow));
    }

    public void Fill(Skin skin)
    {
        _skinCell.Fill(skin);
        // Without a SkinManager the rarity and profit stay unset, while the picture and name are
        // still filled in.
        if (SkinManager.Instance is { } skins)
        {
            var rarity = skins.GetSkinRarity(skin.Collection);
            _card.SetRarity(rarity);
            _rarity.Localize(rarity.TextKey).Colored(rarity.Ink);
            _profit.Text = $"+{skins.GetProfitByRarty(rarity)} PEB";
        }
    }

    public void Move(Widget target)
    {
        // With the target's centre at 200 and the start's at 500, the card moves by -300; without
        // a parent widget it stays at its height.
        var rise = _card.Parent is Widget start ? target.ScreenBounds.Center.Y - start.ScreenBounds.Center.Y : 0;
        var spin = Steady(_card.Tween(0, 180, TurnSeconds, _card.Turn)).Looping(backAndForth: true);

        _card.Scale = Vector2.Zero;
        Steady(_card.ScaleTo(1, FlightSeconds));
        Steady(_card.MoveTo(new Vector2(0, rise), FlightSeconds)).Then(() =>
        {
            spin.Stop();
            // The spin can stop at any angle, so the card is turned to face front before it
            // changes parents.
            _card.Turn(0);
            target.Add(_card).Offset = Vector2.Zero;
            Steady(_glowImage.FadeTo(0, FadeSeconds)).Then(_card.Celebrate);
        });
    }

    private static Tween Steady(Tween tween) => tween.Eased(Ease.Linear).InRealTime();
}
