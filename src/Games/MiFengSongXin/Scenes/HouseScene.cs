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
    private const float PillarWidth = 60;
    private const float FloorBand = 70;

    /// <summary>Where the decorations sit on the wall, between and below the windows.</summary>
    private static readonly Vector2[] DecorationPlaces = [new(-690, 300), new(-370, -330), new(0, 360), new(370, -340), new(690, 290)];

    /// <summary>A storey: a plain wall with pillars and a floor, niches for the windows, and a few decorations.</summary>
    public static XiaoFangZi Build(Residents.Kind kind) => Group<XiaoFangZi>(kind.House, house =>
    [
        Fill(kind.Wall, Width - 40, Height),
        Fill(kind.Trim, PillarWidth, Height).At(-(Width - 40 - PillarWidth) / 2, 0),
        Fill(kind.Trim, PillarWidth, Height).At((Width - 40 - PillarWidth) / 2, 0),
        Fill(kind.Trim, Width, FloorBand, cornerRadius: 20).At(0, (FloorBand - Height) / 2),
        .. Array.ConvertAll(DecorationPlaces, place => Picture($"MiFengSongXin/houses#{kind.House}").At(place)),
        .. Array.ConvertAll(WindowXs, x => Fill(kind.Trim.WithAlpha(0.55f), 356, 400, cornerRadius: 178).At(x, WindowY + 20)),
        .. house.windowButtonsParent = Array.ConvertAll(WindowXs, x => Group("place").At(x, WindowY)),
    ]).Set(house =>
    {
        (house.skeletonDataAsset, house.pifu) = (kind.Figure, kind.Skins);
        (house.animName, house.animName2) = (Residents.Set1, Residents.Set2);
        house.windowButton_pre = () => Window(kind.Figure);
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
                .Named("plate").TakingHits().At(0, PlateY - ResidentY)),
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
