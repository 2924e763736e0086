namespace Vornwise.Shell.Kit;

/// <summary>The shared pictures that are not icons. The white ones take a tint.</summary>
public static class Art
{
    public static Sprite Star => "Common/stars#full";
    public static Sprite EmptyStar => "Common/stars#empty";
    public static Sprite BigStar => "Common/stars#big";
    public static Sprite Sparkle => "Common/stars#sparkle";
    public static Sprite Coin => "Common/stars#coin";
    public static Sprite Medal => "Common/stars#medal";
    public static Sprite Right => "Common/widgets#right";
    public static Sprite Wrong => "Common/widgets#wrong";
    public static Sprite Dot => "Common/panels#dot";
    public static Sprite Shadow => "Common/panels#shadow";

    /// <summary>The blank face of a round button.</summary>
    public static Sprite Disc(Tone tone) => $"Common/buttons#disc-{Id(tone)}";

    /// <summary>The blank face of a text button, to be sliced.</summary>
    public static Sprite Pill(Tone tone) => $"Common/buttons#pill-{Id(tone)}";

    /// <summary>The blank face of a square button, 176 by 188.</summary>
    public static Sprite Tile(Tone tone) => $"Common/buttons#tile-{Id(tone)}";

    /// <summary>A banner of 840 by 200, in orange, red, sky or violet.</summary>
    public static Sprite Ribbon(Tone tone) => $"Common/ribbons#{Id(tone)}";

    private static string Id(Tone tone) => tone.ToString().ToLowerInvariant();
}
