/*
 * Builds the daily chest's dialog and the dot for its rail button once, in the constructor, and
 * afterwards rewrites their contents in Show. The view remembers neither count nor time: a call to
 * Show brings the count, the recharge time and the advert flag together, and all the changing
 * parts are redrawn from them. It attaches no handler to OpenButton itself.
 */
using StackFusion.Game.Chests.Shows;

namespace StackFusion.Game.Chests.Daily;

/// <summary>The daily chest's dialog, and the count on its rail button.</summary>
public sealed class DailyChestView
{
    private const int Slots = 3;
    private const float UsedAlpha = 0.3f;

    private readonly Sprite? _woodenSprite = Sprites.Get("Sprites/Chests/Wooden");
    private readonly Sprite? _waitingSprite = Sprites.Get("Sprites/Icons/Gift");
    private readonly Image[] _currentImages = [.. Enumerable.Range(0, Slots).Select(_ => Ui.Picture(56).Named("Slot"))];
    private readonly Label _textBox = Ui.Title().Right();
    private readonly Label _textAlarm = Ui.Small().Colored(Palette.Ink);
    private readonly Label _rechargeText = Ui.Strong();
    private readonly Image _adImage = Ui.Glyph("Video", 28, Palette.InkOnAccent);
    private readonly Row _recharge;

    public DailyChestView()
    {
        OpenButton = Ui.PrimaryButton("Daily_Open", _adImage);
        Alarm = Ui.Dot().Sized(24).Containing(_textAlarm);
        _recharge = Ui.Row(Ui.Glyph("Clock", 20, Palette.SoftInk), Ui.Small("Daily_Next"), _rechargeText);
        Dialog = Ui.Dialog("Daily_Title",
            Ui.Spotlight(new Image(_woodenSprite).Sized(216).Swaying(), 340),
            Ui.Paragraph("Daily_Hint"),
            Ui.Row([.. _currentImages, _textBox]).On(Surfaces.Well).Pad(Space.Large, Space.Small),
            _recharge,
            OpenButton);
    }

    public Window Dialog { get; }

    public Button OpenButton { get; }

    public Widget Alarm { get; }

    public void Show(int count, string timeToRecharge, bool needsAdvert)
    {
        _textBox.Text = $@"{count}\{Slots}";
        _textAlarm.Text = $"{count}";
        Alarm.SetActive(count > 0);
        _adImage.SetActive(needsAdvert);
        _rechargeText.Text = timeToRecharge;
        // An empty time hides the whole row, clock and caption included.
        _recharge.SetActive(timeToRecharge.Length > 0);

        foreach (var (index, slot) in _currentImages.Index())
        {
            // Used slots fill up from the left. With a count of 2, only index 0 is below 3 - 2 =
            // 1, so one slot is faded and two wait; a count of 3 or more fades none.
            var used = index < Slots - count;
            slot.Sprite = used ? _woodenSprite : _waitingSprite;
            slot.Color = Color.White.Faded(used ? UsedAlpha : 1);
        }
    }
}
