namespace Vornwise.Shell.Kit;

/// <summary>The shared look, as words for scenes: buttons, cards, titles and panels.</summary>
public static partial class Widgets
{
    public const float ButtonSize = 144;

    private const float PillHeight = 120;
    private const float PillBorder = 56;
    private const float CardBorder = 68;

    /// <summary>A button's face stands this far above the middle of its picture, which includes its edge.</summary>
    private const float FaceLift = 5;

    /// <summary>From a corner of the screen to the middle of a button there.</summary>
    private static readonly Vector2 CornerInset = new(110, 108);

    /// <summary>What a dimmer adds to its parent each way, so that it covers a window of any shape from the first
    /// picture on; what lies beyond the window is never drawn.</summary>
    private const float BeyondAnyWindow = 4000;

    /// <summary>A round button, named after its icon.</summary>
    public static Button RoundButton(Sprite icon, Tone tone = Tone.Orange, float size = ButtonSize)
    {
        var scale = size / ButtonSize;
        return Picture(Art.Disc(tone),
                Picture(icon).Named("icon").Tinted(OnFace(tone)).Sized(icon.Size * scale).At(0, FaceLift * scale))
            .Named(icon.Name).Sized(size, size).AsButton().Clicking();
    }

    /// <summary>A pill with a word on it, named after that word.</summary>
    public static Button TextButton(string text, Tone tone = Tone.Orange, float width = 360, float fontSize = 52)
    {
        var label = tone == Tone.Paper ? Label(text, fontSize) : Title(text, fontSize);
        return Pill(tone, width, label.Fitted(width - PillBorder, PillHeight).At(0, FaceLift + 2))
            .Named(text).AsButton().Clicking();
    }

    public static Image Pill(Tone tone, float width, params Node[] children) =>
        Sliced(Art.Pill(tone), PillBorder, width, PillHeight, children);

    /// <summary>A sheet of paper with an ink outline, at least 136 units each way.</summary>
    public static Image Card(float width, float height, params Node[] children) =>
        Sliced("Common/panels#card", CardBorder, width, height, children);

    /// <summary>A card in any colour.</summary>
    public static Image Card(Color color, float width, float height, params Node[] children) =>
        Sliced("Common/panels#frame", CardBorder, width, height, children).Tinted(color).Named("card");

    /// <summary>A shallow hollow in a card, which sets a few things apart.</summary>
    public static Image Well(float width, float height, params Node[] children) =>
        Fill(Palette.Sand, width, height, cornerRadius: 32).Named("well").Holding(children);

    /// <summary>White text with an ink outline, which reads on any picture.</summary>
    public static Text Title(string text, float fontSize = 72) =>
        Label(text, fontSize).Tinted(Color.White).Outlined(MathF.Round(fontSize / 11));

    /// <summary>A banner with a title, for the top edge of a card.</summary>
    public static Image Ribbon(Tone tone, Text title) =>
        Picture(Art.Ribbon(tone), title.Fitted(560, 120).At(0, 34)).Named("ribbon");

    /// <summary>Darkens everything beneath it, the side bars of the window included, and keeps the pointer from it.</summary>
    public static SceneObject Dimmer() => Group("dimmer", Fill(Palette.Dusk).Named("dusk").Stretched().TakingHits())
        .With(new Mask { OverWindow = true }).Stretched().Sized(BeyondAnyWindow, BeyondAnyWindow);

    /// <summary>The child "parent" through which a view shows and hides. It starts hidden.</summary>
    public static SceneObject Body(params Node[] children) => Layer("parent", children).Hidden();

    /// <summary>A full-screen view whose hidden <see cref="Body"/> holds a dimmer and then the children.</summary>
    public static T Modal<T>(string name, Func<T, Node[]> children) where T : Component, new() =>
        Layer<T>(name, view => [Body([Dimmer(), .. children(view)])]);

    extension<T>(T node) where T : Node
    {
        /// <summary>Puts a round button into a corner of its parent, such as <see cref="Anchor.TopLeft"/>.</summary>
        public T InCorner(Vector2 corner) => node.Anchored(corner).At((Vector2.One - 2 * corner) * CornerInset);

        /// <summary>Lets the object spring up whenever it appears.</summary>
        public T PoppingIn() => node.With(new PopIn());
    }

    private static Color OnFace(Tone tone) => tone == Tone.Paper ? Palette.Ink : Color.White;
}
