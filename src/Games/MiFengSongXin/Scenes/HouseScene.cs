using Vornwise.Games.MiFengSongXin.Play;

namespace Vornwise.Games.MiFengSongXin.Scenes;

/// <summary>A house of the tower, a screen high, and the window template that its residents live in.</summary>
public static class HouseScene
{
    public const float Width = 1500;

    private static readonly float[] WindowXs = [-555, -185, 185, 555];
    private const float WindowY = 60;
    private const float ResidentY = -110;
    private const float PlateY = -225;

    /// <summary>The residents' sounds are quieter than the bee's, since four windows may sound at once.</summary>
    private const float ResidentVolume = 0.7f;

    private const float Height = MiFengSongXinGameView.FloorHeight;

    /// <summary>The wall's stones are one tile of a third of its width and half its height, six times over.</summary>
    private static readonly Vector2[] TilePlaces = [new(-500, 270), new(0, 270), new(500, 270), new(-500, -270), new(0, -270), new(500, -270)];

    /// <summary>The light is drawn at a smaller size than the storey, which it covers.</summary>
    private const float LightScale = 1.45f;

    private const float PillarX = 700;
    private const float LedgeY = 55 - Height / 2;

    /// <summary>Where the decorations sit on the wall, between and below the windows.</summary>
    private static readonly Vector2[] DecorationPlaces = [new(-690, 300), new(-370, -330), new(0, 360), new(370, -340), new(690, 290)];

    /// <summary>
    /// A storey: a wall of rounded stones lit from above, arched niches for the windows, round pillars, the floor
    /// ledge and a few decorations. Its pieces are drawn in greys and tinted with the house's colours, so that the
    /// five houses share their rasters.
    /// </summary>
    public static XiaoFangZi Build(Residents.Kind kind) => Group<XiaoFangZi>(kind.House, house =>
    [
        .. Array.ConvertAll(TilePlaces, place => Picture("MiFengSongXin/walls#tile").Tinted(kind.Wall).At(place)),
        .. Array.ConvertAll(WindowXs, x => Picture("MiFengSongXin/walls#niche").Tinted(kind.Trim).At(x, WindowY + 6)),
        .. Array.ConvertAll(DecorationPlaces, place => Picture($"MiFengSongXin/houses#{kind.House}").At(place)),
        Picture("MiFengSongXin/walls#light").Scaled(LightScale),
        Picture("MiFengSongXin/walls#pillar").Tinted(kind.Trim).At(-PillarX, 0),
        Picture("MiFengSongXin/walls#pillar").Tinted(kind.Trim).At(PillarX, 0),
        Picture("MiFengSongXin/walls#sprig").At(-PillarX + 40, LedgeY + 230),
        Picture("MiFengSongXin/walls#sprig").Flipped().At(PillarX - 40, LedgeY + 230),
        Picture("MiFengSongXin/walls#ledge").Tinted(kind.Trim).At(0, LedgeY),
        .. house.windowButtonsParent = Array.ConvertAll(WindowXs, x => Group("place").At(x, WindowY)),
    ]).Set(house =>
    {
        (house.skeletonDataAsset, house.pifu) = (kind.Figure, kind.Skins);
        (house.animName, house.animName2) = (Residents.Set1, Residents.Set2);
        house.windowButton_pre = () => Window(kind.Figure).Set(window => window.wear = Residents.Wear);
    });

    private static WindowButton Window(FigureData resident) => Group<WindowButton>("window", window =>
    [
        Picture("MiFengSongXin/window#back"),
        // The plate is what the child compares, so it is part of the resident's button: a tap on it answers, and it
        // dips and shakes with the resident.
        window.skeletonGraphic = Actor(resident).At(0, ResidentY).TakingHits().Set(figure =>
        {
            figure.AsButton();
            figure.With(new PemriAnimator());
        }).Holding(
            Picture("MiFengSongXin/window#plate", window.text = Label("", 68).Fitted(280, 80).At(0, 2))
                .Named("plate").TakingHits())
            .Set(figure => figure.Object.Descendant("plate")!.Position = new Vector2(0, PlateY - ResidentY)),
        Picture("MiFengSongXin/window#sill").At(0, -118),
        window.zhizhuwang = Picture("MiFengSongXin/props#web").At(0, -40).Hidden(),
        window.moyu = Actor(Figures.Cuttlefish, "idle1").At(0, -90).TakingHits().Hidden().Set(figure => figure.AsButton()),
        window.monsterAudio = Effect().Set(source => source.Volume = ResidentVolume),
        window.thisAudio = Effect(),
        window.doorAudio = Effect(),
        window.moyuAudio = Effect(),
    ]).Set(window => window.thisClips = new()
    {
        [WindowSound.Right0] = "MiFengSongXin/right0",
        [WindowSound.Right0 + 1] = "MiFengSongXin/right1",
        [WindowSound.Right0 + 2] = "MiFengSongXin/right2",
        [WindowSound.Wrong0] = "MiFengSongXin/wrong0",
        [WindowSound.Wrong0 + 1] = "MiFengSongXin/wrong1",
        [WindowSound.Wrong0 + 2] = "MiFengSongXin/wrong2",
        [WindowSound.DoorRight] = "MiFengSongXin/door-open",
        [WindowSound.DoorWrong] = "MiFengSongXin/door-knock",
        [WindowSound.Cuttlefish0] = "MiFengSongXin/swish0",
        [WindowSound.Cuttlefish0 + 1] = "MiFengSongXin/swish1",
        [WindowSound.Cuttlefish0 + 2] = "MiFengSongXin/swish2",
    });
}
