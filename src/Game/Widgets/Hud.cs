namespace Vornwise.Game.Widgets;

/// <summary>The ready-made pieces that a game lays over its play screen.</summary>
public static class Hud
{
    /// <summary>Home at the top left and pause at the top right, as on every play screen.</summary>
    public static SceneObject HomeAndPause() => Layer("corners",
        Command(CommonButtonType.Home, Icons.Home).InCorner(Anchor.TopLeft),
        Command(CommonButtonType.Pause, Icons.Pause).InCorner(Anchor.TopRight));

    /// <summary>A round button that acts on the running game.</summary>
    public static Button Command(CommonButtonType type, Sprite icon, Tone tone = Tone.Orange, float size = ButtonSize) =>
        RoundButton(icon, tone, size).With(new CommonButton { buttonType = type });

    /// <summary>An empty bar of 520 by 100, named "progress".</summary>
    public static JinDuTiao ProgressBar() => Group<JinDuTiao>("progress", bar =>
    [
        Picture("Common/widgets#bar"),
        bar.levelIndex = Label("", 46).Fitted(150, 70).At(-160, 7),
        bar.tiao = Picture("Common/widgets#bar-fill").At(79, 5).Set(fill => fill.FillAmount = 0),
        .. bar.images_yanhua = [Firework(0, 244, 34), Firework(1, -246, 36), Firework(2, -252, -24), Firework(3, 254, -26)],
    ]).Sized(520, 100);

    /// <summary>The bar's label alone, 240 by 120 and named "counter", for a count such as "2/5".</summary>
    public static JinDuTiao Counter() => Group<JinDuTiao>("counter", counter =>
    [
        Pill(Tone.Paper, 240),
        counter.levelIndex = Label("", 56).Fitted(190, 84).At(0, 8),
        counter.tiao = Fill(Color.Clear).Hidden(),
    ]).Sized(240, 120);

    /// <summary>Puts a fresh bar or counter under a parent and takes away the one before it, if any.</summary>
    public static JinDuTiao Renew(JinDuTiao? old, SceneObject parent, JinDuTiao fresh)
    {
        old.Live()?.Destroy();
        return parent.Add(fresh);
    }

    /// <summary>An alarm clock of 170 by 176, named "countdown".</summary>
    public static JiShiQi Countdown() => Group<JiShiQi>("countdown", timer =>
    [
        Picture("Common/widgets#clock"),
        timer.text = Label("", 62).Fitted(100, 90).At(0, -6),
    ]).Sized(170, 176);

    /// <summary>An effect made of one of the game's own figures.</summary>
    public static HeChengTeXiao Praise(FigureData figure) => Actor(figure).As<HeChengTeXiao>();

    private static Image Firework(int index, float x, float y) => Picture($"Common/widgets#firework{index}").At(x, y).Hidden();
}
