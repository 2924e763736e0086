/*
 * Holds a colour as four floats, which are blended freely and limited only when Byte turns them
 * into 8 bits for Skia or hex digits.
 */
using SkiaSharp;

namespace Vornwise.Engine.Drawing;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// Black without alpha, so a blend from here to White is a half-transparent grey at t = 0.5.
    /// </summary>
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From the usual notation: <c>Color.Hex(0x5B3A29)</c>.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The six upper-case digits RRGGBB.</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    internal SKColor ToSkia(float opacity = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * opacity));

    /// <summary>
    /// Clamping keeps the cast within a byte, and adding 0.5 rounds to the nearest: 0.5 gives 128,
    /// and 1 gives 255.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
