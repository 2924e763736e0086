namespace Vornwise.Shell.Kit;

/// <summary>The colours of the app.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x5B3A29);
    public static readonly Color Paper = Color.Hex(0xFFF6E0);
    public static readonly Color Orange = Color.Hex(0xFFA53E);
    public static readonly Color Yellow = Color.Hex(0xFFC93C);
    public static readonly Color Red = Color.Hex(0xFF6B6B);
    public static readonly Color Green = Color.Hex(0x7CC84E);
    public static readonly Color Sky = Color.Hex(0x7FD3F7);
    public static readonly Color Violet = Color.Hex(0xA98BF0);

    /// <summary>A hollow in paper.</summary>
    public static readonly Color Sand = Color.Hex(0xF5E3C0);

    /// <summary>What lies between a modal panel and the screen beneath it.</summary>
    public static readonly Color Dusk = Color.Hex(0x2A1B3D, alpha: 0.62f);

    private static readonly (Tone Tone, Color Color)[] Tones =
        [(Tone.Orange, Orange), (Tone.Red, Red), (Tone.Green, Green), (Tone.Sky, Sky), (Tone.Violet, Violet)];

    /// <summary>The colour of button that goes best with a colour, however dark that is.</summary>
    public static Tone ToneNearest(Color color) => Tones.MaxBy(tone => Vector3.Dot(Hue(tone.Color), Hue(color))).Tone;

    private static Vector3 Hue(Color c) => Vector3.Normalize(new Vector3(c.R, c.G, c.B) - new Vector3((c.R + c.G + c.B) / 3));
}
