using StackFusion.Engine.Platform;

namespace StackFusion.Game.Chests.Shows;

/// <summary>The stage and the effects that every chest opening shares.</summary>
public static class ShowArt
{
    /// <summary>Where the chest's mouth is, seen from the left of two cards.</summary>
    public static readonly Vector2 MouthFromLeft = new(116, 340);

    public static readonly Vector2 MouthFromRight = MouthFromLeft with { X = -MouthFromLeft.X };

    /// <summary>A screen with the prizes above the chest, which only its claim button closes.</summary>
    public static Window Stage(string titleKey, Widget prizes, Widget chestPoint, Widget claim) =>
        Ui.Screen(titleKey,
                Ui.Stack(chestPoint.At(Anchor.Center, 0, 200), prizes.At(Anchor.Center, 0, -150)).Fill(),
                Ui.Stack(claim).Sized(Length.Fill, Ui.ButtonHeight))
            .WithoutClose();

    /// <summary>A row of a list of chests: the chest in its glow, and what there is to say about it.</summary>
    public static Row Offer(Image chest, params IEnumerable<Node> details) =>
        Ui.Row(12, Ui.Stack(Glow(220, Palette.Violet), chest), Ui.Column(details)).On(Surfaces.Card).Pad(Space.Medium);

    public static Button ClaimButton() => Ui.PrimaryButton("Common_Claim").OnKey(Key.Escape).Wide(320);

    /// <summary>Two cards side by side, each keeping its place while the other is hidden.</summary>
    public static Row Pair(PrizeCard left, PrizeCard right) => Ui.Row(
        Space.Large, new[] { left, right }.Select(card => Ui.Stack(card.Hidden()).Sized(card.Width, card.Height)));

    public static PrizeCard CoinCard(Label amount) => new(Ui.Icon("CoinsLarge", 168), amount.Colored(Palette.Accent));

    public static Image Glow(float size, Color color) =>
        Ui.Picture("Sprites/Effects/Glow", size).Floating().Set(it => (it.Color, it.Resolution) = (color, 0.5f));

    public static ParticleSystem Confetti() =>
        new ParticleSystem(
            Sprites.Get("Sprites/Effects/Confetti"), Palette.Accent, Palette.Danger, Palette.Success, Palette.Orb)
        {
            Count = 96,
            Reach = 480,
            Fall = 220,
            Lifetime = 1.8f,
            ParticleSize = 22,
        }.Floating();

    /// <summary>Pops in whenever it is shown.</summary>
    public static T Popping<T>(this T widget, float delay = 0)
        where T : Widget
    {
        var seconds = delay + 0.25f;
        return widget.With(new Animator(new AnimationClip(seconds, t =>
            widget.Scale = new Vector2(Ease.OutBack(Rest(t, delay / seconds))))));
    }

    /// <summary>Rocks gently, like a thing that wants to be opened.</summary>
    public static T Swaying<T>(this T widget)
        where T : Widget =>
        widget.With(new Animator(new AnimationClip(2.4f, t => widget.Rotation = 3 * MathF.Sin(t * MathF.Tau), true)));

    /// <summary>How far a time from 0 to 1 has come in the stretch that begins at <paramref name="start"/>.</summary>
    public static float Rest(float t, float start) => Math.Max((t - start) / (1 - start), 0);
}
