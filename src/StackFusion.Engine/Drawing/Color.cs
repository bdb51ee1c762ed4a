/*
 * Holds a colour in four bytes and derives others from it by mixing channels, with shares clamped
 * to 0 to 1. Lightening and darkening keep the alpha.
 */
namespace StackFusion.Engine.Drawing;

/// <summary>An sRGB colour with straight alpha.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => new(255, 255, 255);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public string Hex => $"#{R:X2}{G:X2}{B:X2}";

    public static Color Rgb(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Mix(from.R, to.R, t), Mix(from.G, to.G, t), Mix(from.B, to.B, t), Mix(from.A, to.A, t));

    public Color Faded(float alpha) => this with { A = Mix(0, A, alpha) };

    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    /// <summary>
    /// The cast cuts off decimals, so adding a half first rounds to the nearest: halfway from 0 to
    /// 255 is 127.5, which gives 128.
    /// </summary>
    private static byte Mix(byte from, byte to, float t) => (byte)(float.Lerp(from, to, Math.Clamp(t, 0, 1)) + 0.5f);
}
