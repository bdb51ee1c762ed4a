/*
 * Lets a click toggle an owned skin through SkinManager, whose Changed signal then redraws the
 * card, while a separate component shows the new-skin dot.
 */
using StackFusion.Game.Shell.Alarms;

namespace StackFusion.Game.Chests.Skins;

/// <summary>The card of one skin. A click puts the skin on, or takes it off again.</summary>
public sealed class SkinActivator(
    SkinManager _skins,
    SkinData _skin,
    Widget canvasGroup,
    Node opened,
    Node _lock,
    Node _amountHolder,
    Label AmountText,
    SkinAlarm _skinAlarm) : Component
{
    public void ActiveSkin()
    {
        if (!SkinKeys.IsOwned(_skin.nameSkin))
        {
            return;
        }

        // Read before DeactivateSkins, which clears this flag when the skin is worn; read
        // afterwards, a worn skin would be put straight back on instead of taken off.
        var wasActive = _skin.isActivated;
        _skins.DeactivateSkins(_skin.idSkin);
        _skins.SetActive(_skin.nameSkin, !wasActive);
        _skins.ForgetNew(_skin.nameSkin);
        // SkinAlarm reads the alarm list only when it is enabled, so forgetting the skin does not
        // hide a visible dot by itself.
        _skinAlarm.SetActivate(false);
    }

    protected override void OnEnable()
    {
        Listen(_skins.Changed, Redraw);
        Redraw();
    }

    private void Redraw()
    {
        var owned = SkinKeys.IsOwned(_skin.nameSkin);
        canvasGroup.Interactable = owned;
        _lock.SetActive(!owned);
        _amountHolder.SetActive(owned);
        AmountText.Text = $"{_skin.amount}";
        _skins.CheckActivity(_skin.idSkin, _skin.nameSkin, opened);
    }
}

/// <summary>The dot on the card of a skin that is new.</summary>
public sealed class SkinAlarm(string SkinID, Node _root) : Component
{
    public void SetActivate(bool active) => _root.SetActive(active);

    protected override void OnEnable() =>
        SetActivate(AlarmManager.Instance?.AvaialbleNewSkins.Contains(SkinID) == true);
}
