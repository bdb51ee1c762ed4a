/*
 * Draws a chest from separate pictures and animates it with functions of a clip's progress from 0
 * to 1. Drop lets it fall in and Open rattles and bursts it; DropAndOpen joins both into one clip
 * for chests that open by themselves. Otherwise the owner sets OpenTrigger on the Animator.
 * Whether the chest is open is read from the open lid's visibility, which SetOpen switches
 * together with the closed lid and the light.
 */
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Gameplay.Sound;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Chests.Shows;

/// <summary>A chest that drops in when shown, and rattles and bursts open: by itself, or on its trigger.</summary>
public sealed class ChestModel : Widget
{
    public const string OpenTrigger = "Open";

    private const float Side = 280;
    private const float DropSeconds = 0.45f;
    private const float OpenSeconds = 0.9f;

    // The share of the opening that the chest rattles before its lid gives way.
    private const float RattleShare = 0.62f;

    private readonly Image _lid;
    private readonly Image _openLid;
    private readonly Widget _body;
    private readonly Widget _light;
    private readonly ParticleSystem _sparks = Ui.Sparkles(260);

    public ChestModel(ChestType type, bool opensByItself)
    {
        // For a wooden chest the name "Lid" gives "Sprites/Chests/WoodenLid".
        Image Piece(string name) => Ui.Picture($"Sprites/Chests/{type}{name}", Side);

        (_lid, _openLid) = (Piece("Lid"), Piece("LidOpen"));
        _light = Ui.Spotlight(ShowArt.Glow(420, Palette.Accent), 640).Floating();
        _body = Ui.Stack(_openLid, Piece("Base"), _lid);
        Animator = new Animator(opensByItself ? new(DropSeconds + OpenSeconds, DropAndOpen) : new(DropSeconds, Drop));
        Animator.Triggers[OpenTrigger] = new AnimationClip(OpenSeconds, Open);
        this.Sized(Side).Named($"{type}Chest").Containing(_light, _body, _sparks).With(Animator);
    }

    public Animator Animator { get; }

    public bool IsOpen => _openLid.ActiveSelf;

    /// <summary>The kind of chest that a catalog item id stands for, if any.</summary>
    public static ChestType? TypeOf(string chestId) => chestId switch
    {
        ItemIds.WoodenChest => ChestType.Wooden,
        ItemIds.SilverChest => ChestType.Silver,
        ItemIds.GoldenChest => ChestType.Golden,
        _ => null,
    };

    private void DropAndOpen(float t)
    {
        // The joined clip lasts 0.45 + 0.9 = 1.35 seconds. At t = 0.5 that is 0.675 seconds: the
        // drop is held at 1 and the opening stands at 0.225 / 0.9 = 0.25.
        var seconds = t * (DropSeconds + OpenSeconds);
        Drop(Math.Min(seconds / DropSeconds, 1));
        if (seconds > DropSeconds)
        {
            Open((seconds - DropSeconds) / OpenSeconds);
        }
    }

    private void Drop(float t)
    {
        const float FallShare = 0.55f;
        var fall = Math.Min(t / FallShare, 1);
        // Reaches full opacity after the first third of the fall.
        _body.Alpha = fall * 3;
        _body.Offset = new Vector2(0, -420 * (1 - Ease.In(fall)));
        Squash(0.16f * MathF.Sin(MathF.PI * ShowArt.Rest(t, FallShare)));
        // Closes the chest on the first frame of a drop, so a model that is shown again does not
        // start open. During the joined opening Drop is still called, but with 1, and leaves the
        // lid alone.
        if (t == 0)
        {
            SetOpen(false);
        }
    }

    private void Open(float t)
    {
        if (t < RattleShare)
        {
            // Grows from 0 to 1 over the rattle, about 0.56 of the 0.9 seconds, so the four swings
            // and the hops of the lid get stronger towards the burst.
            var strain = t / RattleShare;
            _body.Rotation = 7 * strain * MathF.Sin(strain * MathF.Tau * 4);
            _lid.Offset = new Vector2(0, -8 * strain * Math.Abs(MathF.Sin(strain * MathF.Tau * 3)));
            Squash(0.1f * Ease.In(strain));
            return;
        }

        // Open runs on many frames past the rattle; this check lets the sparks and the sound start
        // only on the first of them.
        if (!IsOpen)
        {
            SetOpen(true);
            _sparks.Play();
            SoundManager.Instance?.PlayOneSound(Sounds.ChestOpens);
        }

        var burst = ShowArt.Rest(t, RattleShare);
        _body.Rotation = 0;
        _openLid.Scale = new Vector2(1, float.Lerp(0.3f, 1, Ease.OutBack(burst)));
        _light.Scale = new Vector2(Ease.Out(burst));
        Squash(-0.12f * MathF.Sin(MathF.PI * burst));
    }

    /// <summary>
    /// Widens by what it takes from the height: 0.1 gives 1.1 by 0.9, and a negative amount
    /// stretches the chest upwards.
    /// </summary>
    private void Squash(float amount) => _body.Scale = new Vector2(1 + amount, 1 - amount);

    private void SetOpen(bool open)
    {
        _lid.SetActive(!open);
        // Takes back the lift that the rattle may have left on the lid.
        _lid.Offset = Vector2.Zero;
        _openLid.SetActive(open);
        _light.SetActive(open);
    }
}
