namespace Vornwise.Games.MiFengSongXin.Play;

/// <summary>The slots of the play view's own sounds.</summary>
public enum ViewSound
{
    Music = 0,
    Delivered = 2,
    Bubbles = 3,
}

/// <summary>The slots of a window's sounds: three praises, three encouragements, two doors and the cuttlefish.</summary>
public enum WindowSound
{
    Right0 = 0,
    Wrong0 = 3,
    DoorRight = 6,
    DoorWrong = 8,
    Cuttlefish0 = 9,
}

internal static class SoundSlots
{
    /// <summary>How many sounds of a kind there are, from its first slot on.</summary>
    public const int Choices = 3;

    /// <summary>One of the sounds of a kind, at random.</summary>
    public static WindowSound AnyFrom(WindowSound first) => first + Rng.Range(0, Choices);
}
