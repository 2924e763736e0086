namespace Vornwise.Game.Template.Scenes;

/// <summary>The panel with one button for each question of a level.</summary>
internal static class QuestionGrid
{
    private const int Columns = 5;
    private const float StarsY = -40, CellHeight = 188, RowGap = 18, CardHeight = 850, TopY = 360;

    /// <summary>What a short level keeps of the window above and below its rows.</summary>
    private const float ShortMargin = 40;

    // Three rows and a little more, so that a cut-off fourth shows when a long level scrolls.
    private static readonly Vector2 Window = new(980, 680);

    public static DetailPanel Build(GameLook look) => Modal<DetailPanel>("DetailPanel", panel =>
    {
        SceneObject card = null!, ribbon = null!;
        return
        [
            Group("sheet",
                card = Card(1090, CardHeight).At(0, -45).Object,
                Scrolling(Window.X, Window.Y, vertical: true,
                    panel.timuItemParent = Grid(Columns, cellSize: new(176, CellHeight), spacing: new(20, RowGap)).Sized(Window)
                        .With(new SizeFitter { MinHeight = Window.Y }).Object).At(0, -80),
                ribbon = Ribbon(Tone.Orange, panel.subNameText = Title("", 76)).At(0, TopY).Object,
                panel.hideBtn = RoundButton(Icons.Close, Tone.Red).At(490, TopY))
                .Scaled(look.Orientation.Pick([1, 0.93f])).PoppingIn()
                .Set(_ => panel.fitToQuestions = questions => FitTo(questions, card, ribbon, panel.hideBtn.Object)),
        ];
    }).Set(panel => panel.timuItemTemplate = QuestionButton);

    /// <summary>
    /// A level of one or two rows, whose rows stand centred in the window, gets a sheet cut down to them, so that
    /// no third of it stays empty.
    /// </summary>
    private static void FitTo(int questions, SceneObject card, SceneObject ribbon, SceneObject close)
    {
        var rows = Math.Max(1, (questions + Columns - 1) / Columns);
        var cut = Math.Max(0, Window.Y - (rows * CellHeight + (rows - 1) * RowGap) - 2 * ShortMargin);
        card.Size = card.Size with { Y = CardHeight - cut };
        ribbon.AnchoredPosition = new Vector2(0, TopY - cut / 2);
        close.AnchoredPosition = close.AnchoredPosition with { Y = TopY - cut / 2 };
    }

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
