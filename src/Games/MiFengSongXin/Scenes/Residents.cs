using Vornwise.Games.MiFengSongXin.Play;

namespace Vornwise.Games.MiFengSongXin.Scenes;

/// <summary>Who lives in the windows of each house, in two looks each, and how they greet, wait and cheer.</summary>
public static class Residents
{
    /// <summary>A house's residents: its figure, its skins and two sets of animation names.</summary>
    /// <param name="House">The name of the house, which picks how the residents differ.</param>
    /// <param name="Wall">The colour of the house's walls, and of its pillars and floor.</param>
    public sealed record Kind(string House, FigureData Figure, List<string> Skins, Color Wall, Color Trim);

    /// <summary>What a resident may wear, one thing each; four neighbours never wear the same.</summary>
    public static readonly string[] Wear = ["bow", "cap", "flower", "glasses", "star"];

    public static readonly List<string> Set1 = ["cheer", "wait", "idle", "hello"];
    public static readonly List<string> Set2 = ["spin", "bounce", "idle", "peek"];

    // The houses in style order, the ground floor last.
    public static readonly Kind[] All =
    [
        new("a3", Dressed(Make("fish"), top: new(0, 200), eyes: new(0, 118)), [FigureData.DefaultSkin], Color.Hex(0xFFB7A3), Color.Hex(0xFF8F7A)),
        new("b3", Dressed(Make("crab"), top: new(0, 122), eyes: new(0, 162), eyeScale: 0.95f), ["red", "violet"], Color.Hex(0xA9DDF5), Color.Hex(0x7CC3E8)),
        new("c3", Dressed(Make("octopus"), top: new(0, 238), eyes: new(0, 108)), [FigureData.DefaultSkin], Color.Hex(0xCDB8F7), Color.Hex(0xA98BF0)),
        new("d3", Dressed(Make("turtle"), top: new(0, 214), eyes: new(0, 166), eyeScale: 0.78f), ["green", "teal"], Color.Hex(0xBFE59A), Color.Hex(0x8FCB5E)),
        new("e3", Dressed(Make("puffer"), top: new(0, 212), eyes: new(0, 124), eyeScale: 1.05f), ["yellow", "spotted"], Color.Hex(0xF2D9A6), Color.Hex(0xD9B877)),
    ];

    /// <summary>Gives a resident the things of <see cref="Wear"/>, placed by the top of its head and its eyes (y up).</summary>
    private static FigureData Dressed(FigureData figure, Vector2 top, Vector2 eyes, float eyeScale = 1) => figure
        .WithSkin("bow", "body", "MiFengSongXin/accessories#bow", top + new Vector2(46, -14))
        .WithSkin("cap", "body", "MiFengSongXin/accessories#cap", top + new Vector2(0, 20))
        .WithSkin("flower", "body", "MiFengSongXin/accessories#flower", top + new Vector2(-48, -16))
        .WithSkin("glasses", "body", "MiFengSongXin/accessories#glasses", eyes, eyeScale)
        .WithSkin("star", "body", "MiFengSongXin/accessories#star", top + new Vector2(40, -8));

    private static FigureData Make(string name) => new($"MiFengSongXin/{name}",
        new Clip("hello", 1.2f,
            Part("body").Squash(1, 1.06f, 0.96f, 1),
            Part("armR").Turn(0, 50, 20, 50, 0),
            Blink(at: 0.9f)),
        new Clip("peek", 1.2f,
            Part("body").Turn(0, 10, -10, 0),
            Part("eyes").X(0, 10, -10, 0)),
        new Clip("idle", 2, Part("body").Squash(1, 1.03f, 1), Blink(at: 1.2f)),
        new Clip("cheer", 1,
            Part("body").Y(0, 40, 0, 20, 0).Squash(1, 1.1f, 0.9f, 1.05f, 1),
            Part("armR").Turn(0, 80, 40, 80, 0),
            Part("armL").Turn(0, -80, -40, -80, 0),
            Part("eyes").Alpha(0),
            Part("joy").Alpha(1)),
        new Clip("spin", 1,
            Part("body").Turn(0, 20, -20, 10, 0).Y(0, 30, 30, 0),
            Part("eyes").Alpha(0),
            Part("joy").Alpha(1)),
        new Clip("wait", 1.6f,
            Part("body").Turn(0, 4, 0, -4, 0),
            Part("armR").Turn(0, 30, 0, 30, 0),
            Blink(at: 1.2f)),
        new Clip("bounce", 0.8f,
            Part("body").Y(0, 16, 0).Squash(1, 0.95f, 1),
            Part("armL").Turn(0, -20, 0),
            Part("armR").Turn(0, 20, 0)));

    public static Kind Of(XiaoFangZi house) => Array.Find(All, kind => kind.House == house.Object.Name)!;
}
