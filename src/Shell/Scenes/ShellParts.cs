using Vornwise.Shell.Adapter;
using Vornwise.Shell.Base;

namespace Vornwise.Shell.Scenes;

/// <summary>The words that the shell's own scenes share. Pairs are landscape first.</summary>
internal static class ShellParts
{
    private const float WidestInPortrait = 1000;

    public static Sprite[] Day => ["Shell/scenery#day-landscape", "Shell/scenery#day-portrait"];

    public static Sprite[] Night => ["Shell/scenery#night-landscape", "Shell/scenery#night-portrait"];

    /// <summary>A screen: a view and its binder on one object, and the hidden body that the binder shows.</summary>
    public static TView ScreenOf<TView, TBinder>(Func<TBinder, Node[]> body)
        where TView : ShellView<TBinder>, new()
        where TBinder : BaseUIBinder, new() =>
        Layer<TBinder>(typeof(TView).Name, binder => [Body(body(binder))]).As<TView>();

    /// <summary>A modal screen of one card, which is made smaller in portrait if it is too wide for that.</summary>
    public static TView DialogOf<TView, TBinder>(float width, Func<TBinder, Node[]> content)
        where TView : ShellView<TBinder>, new()
        where TBinder : DialogBinder, new() =>
        ScreenOf<TView, TBinder>(binder =>
        {
            binder.scales = ScalesToFit(width);
            return [Dimmer(), binder.imgParent = Group("dialog", content(binder))];
        });

    public static Vector2[] ScalesToFit(float width) => [Vector2.One, new(Math.Min(1, WidestInPortrait / width))];

    /// <summary>A card with a ribbon on its top edge.</summary>
    public static Image TitledCard(float width, float height, Tone tone, Text title, params Node[] children) =>
        Card(width, height, [Ribbon(tone, title).At(0, height / 2 - 20), .. children]).At(0, -30).PoppingIn();

    public static Button CloseButton() => RoundButton(Icons.Close, Tone.Red).Anchored(Anchor.TopRight).At(-34, -30);

    /// <summary>An underlined text that leads out of the app, for parents.</summary>
    public static Button Link(string name, string text, float fontSize = 40)
    {
        var blue = Color.Hex(0x1F74B8);
        var width = text.Length * fontSize;
        return Area(name, width, 2 * fontSize)
            .Holding(Label(text, fontSize).Tinted(blue), Fill(blue, width, 3).At(0, -0.65f * fontSize))
            .AsButton().Clicking();
    }

    extension<T>(T node) where T : Node
    {
        public T AtEither(Vector2 landscape, Vector2 portrait) =>
            node.With(new AanchoredPositionOrientation { poss = [landscape, portrait] });

        public T ScaledEither(float landscape, float portrait) =>
            node.With(new ScaleOrientation { scales = [new(landscape), new(portrait)] });
    }
}
