using Vornwise.Games.WoShiXiaoChuShi.Play;

namespace Vornwise.Games.WoShiXiaoChuShi.Scenes;

/// <summary>The game's animated pictures.</summary>
public static class Figures
{
    public static readonly FigureData Customer = new("WoShiXiaoChuShi/customer",
        new Clip("1come in", 1.4f,
            Whole.X(-420, 0).Eased(Ease.OutQuad),
            Part("body").Y(0, 24, 0, 24, 0, 24, 0),
            Part("armL").Turn(20, -20, 20, -20, 0),
            Part("armR").Turn(-20, 20, -20, 20, 0)),
        new Clip("2order", 1.2f,
            Part("armR").Turn(0, 70, 60, 70, 0),
            Part("head").Turn(0, 5, -3, 0),
            Part("mouth").ScaleY(1, 1.6f, 0.8f, 1.6f, 1)),
        // A breath, a tilt of the head and a blink, with stillness between, which costs no drawing.
        new Clip("3wait for", 4f,
            Part("body").ScaleY((0, 1), (0.4f, 1.02f), (0.8f, 1), (4, 1)),
            Part("head").Turn((0, 0), (0.8f, 0), (1.1f, 4), (1.6f, 4), (1.9f, 0), (4, 0)),
            Part("eyes").ScaleY((0, 1), (2.8f, 1), (2.9f, 0.1f), (3f, 1), (4, 1))),
        new Clip("4eat", 0.7f,
            Part("armR").Turn(0, 40, 0),
            Part("mouth").ScaleY(1, 1.8f, 0.5f, 1.8f, 1),
            Part("head").Y(0, -8, 0)),
        new Clip("5eat", 0.7f,
            Part("mouth").ScaleY(1, 0.5f, 1.6f, 0.5f, 1),
            Part("cheeks").Scale(1, 1.15f, 1)),
        // Pleased: eyes shut in a smile, mouth open, a hop with a squash before it and an overshoot after.
        new Clip("6happy", 0.9f,
            Part("body").Y(0, 40, 0, 20, 0).ScaleY(0.94f, 1.06f, 0.97f, 1.03f, 1),
            Part("armL").Turn(0, -110, -90, -110, 0),
            Part("armR").Turn(0, 110, 90, 110, 0),
            Part("eyes").Alpha(0),
            Part("glad").Alpha(1),
            Part("mouth").Alpha(0),
            Part("smile").Alpha(1)),
        // Puzzled, at a wrong drop: brows up, a small round mouth, the head tilted towards a question mark.
        new Clip(WoShiXiaoChuShiPlayer.PuzzledClip, 1.4f,
            Part("head").Turn((0, 0), (0.2f, -12), (0.3f, -9), (1.1f, -10), (1.4f, 0)),
            Part("brows").Alpha((0, 0), (1.3f, 0), (1.4f, 1)),
            Part("mouth").Alpha((0, 0), (1.3f, 0), (1.4f, 1)),
            Part("puzzled").Alpha((0, 1), (1.3f, 1), (1.4f, 0)).Scale((0, 0.6f), (0.2f, 1.1f), (0.3f, 1), (1.4f, 1))),
        new Clip("7pay money", 1f,
            Part("armR").Turn(0, 60, 60, 0),
            Part("coin").Alpha(0, 1, 1, 0).Y(0, 20, 40, 40)));

    /// <summary>A skewer on the grill: it sizzles, browns, and turns.</summary>
    public static readonly FigureData Skewer = new("WoShiXiaoChuShi/skewer",
    [
        .. Grilled("rou"), .. Grilled("xiangchang"), .. Grilled("xia"), .. Grilled("huanggua"), .. Grilled("xianggu"),
    ]);

    public static readonly FigureData Pizza = new("WoShiXiaoChuShi/pizza",
    [
        Stack("1pin6cun", 0.6f, "whole"), Stack("1pin8cun", 0.8f, "whole"),
        Stack("2pin8cun", 0.8f, "halves"), Stack("2pin10cun", 1f, "halves"),
        Stack("3pin8cun", 0.8f, "thirds"), Stack("3pin10cun", 1f, "thirds"),
        Bake("kao6cun", 0.6f), Bake("kao8cun", 0.8f), Bake("kao10cun", 1f),
        Baked("cp1pin6cun", 0.6f, "whole"), Baked("cp1pin8cun", 0.8f, "whole"),
        Baked("cp2pin8cun", 0.8f, "halves"), Baked("cp2pin10cun", 1f, "halves"),
        Baked("cp3pin8cun", 0.8f, "thirds"), Baked("cp3pin10cun", 1f, "thirds"),
    ]);

    public static readonly FigureData Wok = new("WoShiXiaoChuShi/wok",
        new Clip("1", 0.5f, Part("food").ScaleY(0.8f, 1.1f, 1)),
        new Clip("2", 0.5f, Part("food").Y(0, 30, 0).Scale(1, 1.06f, 1), Part("wok").Turn(0, -4, 0)),
        new Clip("3", 1.3f,
            Part("wok").Turn(0, -10, 6, -10, 0).Y(0, 20, 0, 20, 0),
            Part("food").Y(0, 90, 0, 90, 0).Turn(0, 20, 0, -20, 0)),
        new Clip("4pangxie4", 0.8f, Part("food").Scale(0.6f, 1.1f, 1)),
        new Clip("4boluo2", 0.8f, Part("food").Scale(0.6f, 1.1f, 1)),
        new Clip("4heye3", 0.8f, Part("food").Scale(0.6f, 1.1f, 1)),
        new Clip("4beike1", 0.8f, Part("food").Scale(0.6f, 1.1f, 1)));

    /// <summary>The cola machine pours a cup of its size; then the cup slides out.</summary>
    public static readonly FigureData ColaMachine = new("WoShiXiaoChuShi/keleji",
    [
        .. Pour("l", 1.2f), .. Pour("m", 0.9f), .. Pour("s", 0.7f),
        new Clip("keleji", 0.5f, Part("button").Scale(1, 0.8f, 1)),
    ]);

    public static readonly FigureData Cup = new("WoShiXiaoChuShi/cup",
        new Clip("idle", 1f, Part("cup").Scale(1)));

    public static readonly FigureData Fryer = new("WoShiXiaoChuShi/fryer",
        new Clip("2zha", 1.6f,
            Part("basket").Y(60, 0, 0, 0),
            Part("bubbles").Alpha(0, 1, 1, 1).Scale(0.6f, 1.1f, 0.9f, 1.1f),
            Part("steam").Y(0, 0, 18, 0).ScaleY(1, 1, 1.2f, 1)),
        new Clip("1you", 1f, Part("bubbles").Scale(1, 0.9f, 1).Alpha(0.6f, 0.9f, 0.6f), Part("steam").Y(0, 10, 0).Alpha(1, 0.6f, 1)));

    public static readonly FigureData FriesBox = new("WoShiXiaoChuShi/friesbox",
        Box("s_zhanghe", 0.6f), Box("m_zhanghe", 0.8f), Box("l_zhanghe", 1f));

    public static readonly FigureData Fire = new("WoShiXiaoChuShi/fire",
        new Clip("1", 0.9f, Part("flame").ScaleY(Flicker(1, 1.4f, 0.95f, 1.25f, 1.1f, 1.3f)), Part("glow").Alpha(Flicker(0.5f, 1, 0.6f, 0.9f, 0.7f, 0.8f))));

    /// <summary>A flame that jumps between heights, held a sixth of its clip each, so that it is redrawn only as it jumps.</summary>
    private static (float, float)[] Flicker(params float[] heights) =>
    [
        .. heights.SelectMany((height, i) => new[] { (i * 0.15f, height), (i * 0.15f + 0.14f, height) }),
        (0.9f, heights[0]),
    ];

    public static readonly FigureData Egg = new("WoShiXiaoChuShi/egg",
        new Clip("1egg", 1.8f,
            Part("shell").Y(120, 0, 0, 0, 0).Alpha(1, 1, 1, 0, 0),
            Part("left").Turn(0, 0, -40, -60, -60),
            Part("right").Turn(0, 0, 40, 60, 60),
            Part("yolk").Alpha(0, 0, 1, 1, 0).Y(0, 0, -30, -80, -100)));

    private static Clip[] Grilled(string kind) =>
    [
        new(kind, 1.6f,
            Part("food").Scale(1, 1.04f, 0.98f, 1.04f, 1),
            Part("cooked").Alpha(0, 0.3f, 0.6f, 0.8f),
            Part("steam").Alpha(0, 1, 0.6f, 1, 0).Y(0, 20, 40, 60, 80)),
        // Turned over with a hop: squashed before it, stretched in the air, settling with an overshoot, never narrower
        // than a skewer, so that it stays as large as its picture on the shelf.
        new(kind + "2", 1.2f,
            Part("food").ScaleX(1, 1.08f, 0.94f, 1.04f, 1).ScaleY(1, 0.9f, 1.08f, 0.96f, 1).Y(0, 0, 40, 0, 0).Turn(0, 0, 12, -4, 0),
            Part("cooked").Alpha(0.8f, 1, 1),
            Part("steam").Alpha(0, 1, 0).Y(0, 40, 80)),
    ];

    private static Clip Stack(string name, float size, string layout) => new(name, 0.5f,
    [
        Part("pie").Scale(size * 0.9f, size * 1.05f, size),
        .. Layouts(layout),
        Part("baked").Alpha(0),
    ]);

    private static Clip Baked(string name, float size, string layout) => new(name, 2f,
    [
        Part("pie").Scale(size, size * 1.02f, size),
        .. Layouts(layout),
        Part("baked").Alpha(1),
        Part("steam").Alpha(0.8f, 0.3f, 0.8f).Y(0, 20, 0),
    ]);

    // To the oven's door and in, seven seconds inside, and out again, browned.
    private static Clip Bake(string name, float size) => new(name, 7.7f,
        Part("pie").X((0, 0), (0.8f, 480), (6.9f, 480), (7.7f, 0)).Y((0, 0), (0.8f, 290), (6.9f, 290), (7.7f, 0))
            .Scale((0, size), (0.8f, size * 0.5f), (6.9f, size * 0.5f), (7.7f, size)),
        Part("baked").Alpha((0, 0), (1, 0), (6.5f, 1), (7.7f, 1)));

    private static Motion[] Layouts(string shown) =>
        [.. new[] { "whole", "halves", "thirds" }.Select(layout => Part(layout).Alpha(layout == shown ? 1 : 0))];

    // The stream runs while the cup fills to its size's mark, then stops.
    private static Clip[] Pour(string size, float seconds) =>
    [
        new(size + "_kele", seconds,
            Part("stream").Alpha(0, 1, 1, 1).ScaleY(0.2f, 1, 1, 1),
            Part("cola").ScaleY(0, 0.3f, 0.7f, 1),
            Part("button").Scale(1, 0.85f, 0.85f, 0.85f)),
        new(size, 0.4f, Part("stream").Alpha(1, 0), Part("cola").ScaleY(1), Part("foam").Alpha(0, 1)),
    ];

    private static Clip Box(string name, float size) => new(name, 0.8f,
        Part("box").Scale(size * 0.6f, size * 1.1f, size),
        Part("fries").Y(-60, 10, 0).Scale(size));
}
