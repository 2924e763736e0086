namespace Vornwise.Game.Template.Scenes;

/// <summary>The panel with one button for each question of a level.</summary>
internal static class QuestionGrid
{
    private const int Columns = 5;
    private const float StarsY = -40;

    // Three rows and a little more, so that a cut-off fourth shows when a long level scrolls.
    private static readonly Vector2 Window = new(980, 680);

    public static DetailPanel Build(GameLook look) => Modal<DetailPanel>("DetailPanel", panel =>
    [
        Group("sheet",
            Card(1090, 850).At(0, -45),
            Scrolling(Window.X, Window.Y, vertical: true,
                panel.timuItemParent = Grid(Columns, cellSize: new(176, 188), spacing: new(20, 18)).Sized(Window)
                    .With(new SizeFitter { MinHeight = Window.Y }).Object).At(0, -80),
            Ribbon(Tone.Orange, panel.subNameText = Title("", 76)).At(0, 360),
            panel.hideBtn = RoundButton(Icons.Close, Tone.Red).At(490, 360))
            .Scaled(look.Orientation.Pick([1, 0.93f])).PoppingIn(),
    ]).Set(panel => panel.timuItemTemplate = QuestionButton);

    private static TimuItem QuestionButton() => Group<TimuItem>("timu", item =>
    [
        item.button = (item.image = Picture(Art.Tile(Tone.Green),
            item.star = Group("stars", Star(-50), Star(0), Star(50)).At(0, StarsY),

            // Takes the press itself, so that a locked question does not click as if it had opened.
            item.lockObject = Picture(Art.Tile(Tone.Grey), Picture(Icons.Lock).Scaled(0.66f).At(0, StarsY + 4))
                .Named("lock").AsButton().Set(padlock => padlock.Interactable = false).Object,
            item.timuText = Title("", 72).At(0, 36))).AsButton().Clicking(),
    ]);

    private static TimuStar Star(float x) => Group<TimuStar>("star", star =>
    [
        Picture(Art.EmptyStar).Sized(52, 52),
        star.star = Picture(Art.Star).Sized(52, 52).Object,
    ]).At(x, 0);
}
