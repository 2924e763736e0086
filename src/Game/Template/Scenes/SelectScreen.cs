using Vornwise.Engine.Video;
using Vornwise.Game.UI;
using Vornwise.Shell.Base;

namespace Vornwise.Game.Template.Scenes;

/// <summary>The select screen, dressed in a game's look: its title, its preview video and its level cards.</summary>
internal static class SelectScreen
{
    private static readonly Places Landscape = new(
        Title: new(-240, 320), TitleScale: 1.15f, Video: new(585, 326), VideoSize: new(512, 288), Cards: new(0, -200), Columns: 4);

    private static readonly Places Portrait = new(
        Title: new(-175, 580), TitleScale: 0.8f, Video: new(350, 675), VideoSize: new(252, 448), Cards: new(0, -280), Columns: 2);

    /// <summary>An upright game's screen in a wide window: its cards in one row, as a wide game's, and its upright
    /// preview smaller beside the title.</summary>
    private static readonly Places UprightInWideRoom = Landscape with
    {
        Title = new(-220, 335),
        Video = new(660, 328),
        VideoScale = 0.72f,
        Cards = new(0, -215),
    };

    public static SelectView Build(GameLook look)
    {
        var places = look.Orientation.Pick([Landscape, Portrait]);
        var tones = Array.ConvertAll(look.LevelColors, Palette.ToneNearest);
        return Layer<SelectView>("SelectView", view =>
        {
            var room = new Room(
                Heading(look.Title).At(places.Title).Scaled(places.TitleScale),
                Grid(places.Columns, LevelCard.Size, spacing: new(44, 64)).At(places.Cards),
                Preview(places.VideoSize).At(places.Video));
            view.levelItemParent = room.Cards.Object;
            Node[] content =
            [
                room.Title,
                room.Cards,
                RoundButton(Icons.Exit).InCorner(Anchor.TopLeft).With(new ExitGameButton(), new ExitGameButtonHandler()),
                RoundButton(Icons.Settings).InCorner(Anchor.TopLeft).With(new SettingButton(), new SettingButtonHandler()),
                Layer("video", room.Preview, FullScreenVideo()).With(new SelectViewVideo()),
                QuestionGrid.Build(look),
            ];
            return
            [
                Body([
                    Picture(look.Backdrop).Stretched(),
                    Music("Common/select"),
                    .. look.Orientation == PemriOrientation.Portrait ? [InWideRoom(room, content)] : content]),
            ];
        }).Set(view =>
        {
            view.orientation = look.Orientation;
            view.levelItemTemplate = () => LevelCard.Build(look);
            view.imageSprites = look.LevelPictures;
            view.levelNameColors = look.LevelColors;
            view.subButtonSprites = Array.ConvertAll(tones, Art.Disc);
            view.guanqiaSprites = Array.ConvertAll(tones, Art.Tile);
        });
    }

    /// <summary>
    /// An upright game's cards, buttons and texts over the whole window, at a wide game's size where the window is wide,
    /// and then in a wide game's places. The backdrop stays on the canvas, which the side bars carry on.
    /// </summary>
    private static SceneObject InWideRoom(Room room, Node[] content) =>
        OverWindow("window", keepsWideSize: true, content).With(new WideRoomLayout
        {
            layOut = wide =>
            {
                var places = wide ? UprightInWideRoom : Portrait;
                (room.Title.Object.AnchoredPosition, room.Title.Object.Scale) = (places.Title, new Vector2(places.TitleScale));
                (room.Preview.Object.AnchoredPosition, room.Preview.Object.Scale) = (places.Video, new Vector2(places.VideoScale));
                (room.Cards.Object.AnchoredPosition, room.Cards.Columns) = (places.Cards, places.Columns);
            },
        });

    public static Image ResetTip() => Picture("Common/widgets#reset").At(0, -130);

    // The title doubles as the developer's button, and gives no sign of it.
    private static Image Heading(string title) => Ribbon(Tone.Red, Title(title, 84)).Holding(
        Picture(Art.Star).At(-310, 60).Turned(18).Scaled(1.3f),
        Picture(Art.Star).At(312, -4).Turned(-14),
        Area("developer", 560, 130).At(0, 30).AsButton().With(new DeveloperButton()));

    private static VideoItem Preview(Vector2 size) => Group("preview",
            Group("player").Sized(size).As<VideoPlayer>(),
            Sliced("Common/panels#screen", border: 64, size.X + 60, size.Y + 60)
                .AsButton().Clicking().Set(frame => frame.Dips = false),
            Picture(Art.Disc(Tone.Sky), Picture(Icons.Enlarge).At(0, 5)).Scaled(0.62f).At(size.X / 2 - 6, 6 - size.Y / 2))
        .Hidden().As<VideoItem>();

    private static VideoView FullScreenVideo() => Modal<VideoView>("VideoView", _ =>
    [
        Layer("player").As<VideoPlayer>().AsButton().Clicking().Set(player => player.Dips = false),
        RoundButton(Icons.Close, Tone.Red).Named("btn_back").InCorner(Anchor.TopRight),
    ]);

    /// <summary>What moves when an upright game's screen is laid out anew.</summary>
    private sealed record Room(Image Title, GridLayout Cards, VideoItem Preview);

    private sealed record Places(
        Vector2 Title, float TitleScale, Vector2 Video, Vector2 VideoSize, Vector2 Cards, int Columns, float VideoScale = 1);
}
