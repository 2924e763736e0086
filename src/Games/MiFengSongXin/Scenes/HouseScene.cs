using Vornwise.Games.MiFengSongXin.Play;

namespace Vornwise.Games.MiFengSongXin.Scenes;

/// <summary>A house of the tower, a screen high, and the window template that its residents live in.</summary>
public static class HouseScene
{
    public const float Width = 1500;

    private static readonly float[] WindowXs = [-555, -185, 185, 555];
    private const float WindowY = 60;

    /// <summary>The residents' sounds are quieter than the bee's, since four windows may sound at once.</summary>
    private const float ResidentVolume = 0.7f;

    public static XiaoFangZi Build(Residents.Kind kind) => Group<XiaoFangZi>(kind.House, house =>
    [
        Picture($"MiFengSongXin/houses#{kind.House}"),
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
        window.skeletonGraphic = Actor(resident).At(0, -110).TakingHits().Set(figure =>
        {
            figure.AsButton();
            figure.With(new PemriAnimator());
        }),
        Picture("MiFengSongXin/window#sill").At(0, -118),
        Picture("MiFengSongXin/window#plate", window.text = Label("", 68).Fitted(280, 80).At(0, 2)).At(0, -225),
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
