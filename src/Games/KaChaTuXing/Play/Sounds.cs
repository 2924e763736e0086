namespace Vornwise.Games.KaChaTuXing.Play;

/// <summary>The sounds of the shape game, and the places that the play view's list gives them.</summary>
public static class Sounds
{
    /// <summary>Picking up, letting go, then four places that nothing plays, music, a gift opening, its sparkle, a shake.</summary>
    public static AudioClip[] AudioClips =>
    [
        Named("pick"), Named("drop"), Named("pick"), Named("pick"), Named("pick"), Named("pick"), Named("pick"),
        Named("music"), Named("giftOpen"), Named("sparkle"), Named("shake"),
    ];

    public static AudioClip Named(string name) => Assets.Sound($"KaChaTuXing/{name}");
}
