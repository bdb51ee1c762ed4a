/*
 * Derives a rarity's ink, text key and card box from the rarity itself and one table colour.
 */
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Chests.Skins;

/// <summary>How each rarity is shown.</summary>
public static class RarityLook
{
    private static readonly int[] Colors = [0x8E9BC4, 0x3DDC97, 0x3FA9FF, 0xC065FF, 0xFFB627];

    extension(RarityType rarity)
    {
        // Clamped, so a number outside the table takes the nearest end: 7 reads entry 4, -1 entry
        // 0.
        public Color Color => Color.Rgb(Colors[Math.Clamp((int)rarity, 0, Colors.Length - 1)]);

        public Color Ink => rarity.Color.Lighter(0.3f);

        public string TextKey => $"Rarity_{rarity}";

        public Box CardFace => Surfaces.Outlined(Color.Lerp(Palette.Card, rarity.Color, 0.5f), rarity.Color) with
        {
            FillBottom = Palette.Card,
        };
    }
}
