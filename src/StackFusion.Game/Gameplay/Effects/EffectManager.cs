/*
 * Plays effects at points of the table, which Place turns into screen positions through the
 * camera. Sparkles and gain texts are built for each call and destroyed after about a second of
 * real time, while explosions are kept in a list and reused once hidden. The fading shell is the
 * exception, as it hangs on the cube itself.
 */
using StackFusion.Engine.World;

namespace StackFusion.Game.Gameplay.Effects;

/// <summary>Shows merges and explosions. Its object is the layer between the table and the HUD.</summary>
public sealed class EffectManager(Camera _camera) : Service<EffectManager>
{
    private readonly List<Widget> _listMergeCubeExplodeEffect = [];

    public void CreateFadingCubeAndFade(Node3D parent) => FadingCubeController.Build().StartFade(parent);

    public void PlaySparkles(Vector3 pos, Color color)
    {
        var effect = Node.Add(Place(Burst.Build(125, 16, color, Palette.Accent, Color.White), pos));
        InvokeInRealTime(effect.Destroy, 1);
    }

    /// <summary>Floats the score of a merge up from where it happened.</summary>
    public void ShowGain(Vector3 pos, int score)
    {
        var gain = Ui.Stack(Ui.Strong().Saying($"+{score}")).On(new Box(Palette.Violet, Surfaces.Round)).Sized(60, 28);
        var effect = Node.Add(Place(Ui.Stack(gain).Sized(0), pos));
        gain.Alpha = 0;
        effect.Tween(0.9f, t =>
        {
            gain.Offset = new Vector2(0, 30 - 36 * Ease.Out(t));
            // The smaller ramp counts: alpha reaches 1 at t = 0.125, drops below 1 again after t =
            // 0.75 and ends at 0.
            gain.Alpha = Math.Min(8 * t, 4 * (1 - t));
        }).Eased(Ease.Linear).InRealTime().Then(effect.Destroy);
    }

    public void PlayMergeCubeExplodeEffect(Vector3 pos)
    {
        // A new explosion is built only when none in the list is inactive, so two at once get a
        // widget each.
        var effect = _listMergeCubeExplodeEffect.Find(explosion => !explosion.ActiveInHierarchy);
        if (effect is null)
        {
            effect = Node.Add(Burst.Build(230, 36, Color.Rgb(0xFF6F2C), Palette.Accent, Palette.Danger).Hidden());
            _listMergeCubeExplodeEffect.Add(effect);
        }

        Place(effect, pos).Show();
        Invoke(effect.Hide, 2);
    }

    protected override void OnCreate()
    {
        Instance?.Node.DestroyNow();
        Register();
    }

    private Widget Place(Widget effect, Vector3 pos)
    {
        var point = _camera.WorldToScreen(pos);
        return effect.At(Anchor.TopLeft, point.X, point.Y);
    }
}
