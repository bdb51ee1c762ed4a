namespace StackFusion.Game.Shell.Elements;

/// <summary>Fades a <see cref="UIBase"/> in and out. It takes no clicks while it goes.</summary>
public sealed class FadeExtension(Widget _element) : Component, IUIExtension
{
    private const float Seconds = 0.2f;

    private Tween? _fade;

    public void Show()
    {
        _element.Show();
        Fade(shown: true);
    }

    public void Hide() => Fade(shown: false).Then(_element.Hide);

    private Tween Fade(bool shown)
    {
        _fade?.Stop();
        _element.Interactable = shown;
        return _fade = _element.FadeTo(shown ? 1 : 0, Seconds).InRealTime();
    }
}
