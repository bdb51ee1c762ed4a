using StackFusion.Game.Chests.Skins;
using StackFusion.Game.Gameplay.Sound;
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Chests.Shows;

/// <summary>A card out of a chest: it has a face, a back and a halo, and turns about its upright axis.</summary>
public sealed class PrizeCard : Widget
{
    private const float CardWidth = 208;
    private const float CardHeight = 286;

    private readonly Widget _face;
    private readonly Widget _sides;
    private readonly Image _back = new Image(Sprites.Get("Sprites/Cards/CardBack")).Fill().Hidden();
    private readonly Image _halo = ShowArt.Glow(460, Palette.Accent);
    private readonly ParticleSystem _confetti = ShowArt.Confetti();

    public PrizeCard(params IEnumerable<Node> face)
    {
        _face = Ui.Stack(Ui.Column(face).Pad(12)).Fill();
        _sides = Ui.Stack(_face, _back).Fill();
        this.Sized(CardWidth, CardHeight).Containing(_halo, _confetti, _sides);
        SetRarity(RarityType.Legendary);
    }

    public void Celebrate()
    {
        _confetti.Play();
        SoundManager.Instance?.PlayOneSound(Sounds.Prize);
    }

    public void SetRarity(RarityType rarity)
    {
        _face.Background = rarity.CardFace with { Radius = 24, BorderWidth = 4 };
        _halo.Color = rarity.Color.Faded(0.7f);
    }

    /// <summary>At 0 degrees the face is to the player, at 180 the back.</summary>
    public void Turn(float degrees)
    {
        var width = MathF.Cos(float.DegreesToRadians(degrees));
        _sides.Scale = new Vector2(Math.Max(Math.Abs(width), 0.02f), 1);
        _face.SetActive(width >= 0);
        _back.SetActive(width < 0);
    }

    /// <summary>Whenever it is shown, the card flies to its place face down and turns over.</summary>
    /// <param name="from">Where the chest's mouth is, seen from the card's place.</param>
    public Animator FliesIn(Vector2 from, float seconds, bool celebrates, float delay = 0)
    {
        const float FlightShare = 0.55f;

        return Attach(new Animator(new AnimationClip(delay + seconds, time =>
        {
            var t = ShowArt.Rest(time, delay / (delay + seconds));
            var flight = Math.Min(t / FlightShare, 1);
            Alpha = flight * 5;
            Offset = from * (1 - Ease.Out(flight));
            Scale = new Vector2(Ease.OutBack(flight));
            Rotation = Math.Sign(from.X) * -24 * MathF.Sin(MathF.PI * flight) * (1 - flight);
            Turn(180 * (1 - Ease.InOut(ShowArt.Rest(t, FlightShare))));
            if (t >= 1 && celebrates)
            {
                Celebrate();
            }
        })));
    }
}
