using Vornwise.Shell.Base;
using Vornwise.Shell.MainMenu;
using static Vornwise.Shell.Scenes.ShellParts;

namespace Vornwise.Shell.Scenes;

/// <summary>The layout of the main menu: rows of tiles that slide under an awning.</summary>
internal static class MenuScene
{
    /// <summary>The lists end behind the straight part of the awning.</summary>
    private const float HeaderHeight = 120;

    /// <summary>The lawn at the foot of the canvas, which the rows slide under, and the last row clears.</summary>
    private const float FootHeight = 90;

    private const float TitleHeight = 116;
    private const float RowHeight = 440;
    private const float PictureLift = 39;

    public static AppMainUIView Menu() => ScreenOf<AppMainUIView, MainUIViewBinder>(binder =>
    {
        binder.gameTypeInfos =
        [
            new("数感运算", "Shell/menu#numbers"),
            new("图形空间", "Shell/menu#shapes"),
            new("记忆专注", "Shell/menu#memory"),
            new("逻辑推理", "Shell/menu#logic"),
        ];
        binder.sideScenery = ["Shell/menu#bands-landscape", "Shell/menu#bands-portrait"];
        return
        [
            Music("Shell/home"),
            binder.gameGroupScroller = Recycling(0, 0, vertical: true).Named("groups")
                .Set(list => list.Padding = new Padding(Top: 64, Bottom: 30 + FootHeight))
                .Stretched().Sized(0, -HeaderHeight).At(0, -HeaderHeight / 2)
                .As(new GameGroupScroller { itemTemplate = GroupRow }),
            // Over the rows at the canvas's edge, so that the band below goes on from the lawn and not from a tile.
            Picture("Shell/menu#foot").Anchored(Anchor.Bottom).Pivoted(Anchor.Bottom),
            Picture("Shell/menu#awning").Anchored(Anchor.Top).Pivoted(Anchor.Top),
            // Within the awning's straight part, so that a row's header slides under the awning as its tiles do, and
            // not half under the title.
            Card(620, TitleHeight,
                Picture("Shell/icon").Sized(88, 88).At(-240, 4),
                Label("Vornwise 益智乐园", 48).At(50, 6)).Anchored(Anchor.TopLeft).At(346, -TitleHeight / 2 - 8),
            RoundButton(Icons.Settings, Tone.Sky).Anchored(Anchor.TopRight).At(-110, -92).With(new SettingButton()),
        ];
    });

    /// <summary>A game's picture in its frame, with its name below.</summary>
    public static SceneObject Framed(Image picture, Text name, params Node[] overPicture) => Group("tile",
        Group("window", [picture, .. overPicture]).At(0, PictureLift),
        Picture("Shell/menu#frame"),
        name.Fitted(500, 72).At(0, -152));

    private static GameGroupItem GroupRow() => Group<GameGroupItemBinder>("group", binder =>
    [
        binder.gameTypeImage = Group("title").As<Image>().Anchored(Anchor.TopLeft).Pivoted(Anchor.TopLeft).At(36, 0),
        binder.gameItemScroller = Recycling(0, RowHeight, vertical: false).Named("games")
            .Set(list => list.Padding = new Padding(Left: 12, Right: 12))
            .Set(list => (list.Object.AnchorMin, list.Object.AnchorMax) = (Anchor.BottomLeft, Anchor.BottomRight))
            .At(0, RowHeight / 2)
            .As(new GameItemScroller { gameItemTemplate = Tile }),
    ]).As<GameGroupItem>();

    private static GameItem Tile() => Group<GameItemBinder>("game", binder =>
    [
        binder.button = Area("button", 564, 424).AsButton().Clicking().Holding(
            Framed(
                binder.gameItemImage = Group("picture").As<Image>(),
                binder.nameText = Label("", 48),
                binder.lockObject = Picture("Shell/menu#locked"))),
    ]).As<GameItem>();
}
