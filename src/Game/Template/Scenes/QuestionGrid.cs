namespace Vornwise.Game.Template.Scenes;

/// <summary>The panel with one button for each question of a level.</summary>
internal static class QuestionGrid
{
    public static DetailPanel Build() => Modal<DetailPanel>("DetailPanel", panel =>
    [
        Card(1040, 860,
            panel.subNameText = Label("", 64).At(0, 340),
            panel.timuItemParent = Grid(5, new(176, 188), new(16, 24)).At(0, -50).Object,
            panel.hideBtn = RoundButton(Icons.Close, Tone.Red).At(450, 400)),
    ]).Set(panel => panel.timuItemTemplate = QuestionButton);

    private static TimuItem QuestionButton() => Group<TimuItem>("timu", item =>
    [
        item.button = (item.image = Picture(Art.Tile(Tone.Green),
            item.timuText = Title("", 72).At(0, 30),
            item.lockObject = Picture(Icons.Lock).Scaled(0.6f).At(0, -40).Object,
            item.star = Group("stars", Star(-48), Star(0), Star(48)).At(0, -40))).AsButton(),
    ]);

    private static TimuStar Star(float x) =>
        Group<TimuStar>("star", star => [star.star = Picture("Common/stars#full").Sized(48, 48).Object]).At(x, 0);
}
