using Vornwise.Shell.Base;

namespace Vornwise.Game.Template.Scenes;

/// <summary>The select screen with its level cards, dressed in a game's look.</summary>
internal static class SelectScreen
{
    private static readonly Tone[] LevelTones = [Tone.Green, Tone.Sky, Tone.Orange, Tone.Violet];

    public static SelectView Build(GameLook look) => Layer<SelectView>("SelectView", view =>
    [
        Body(
            Picture(look.Backdrop),
            Title(look.Title, 96).Anchored(Anchor.Top).At(0, -110),
            view.levelItemParent = Grid(look.Orientation.Pick([4, 2]), new(400, 600), new(40, 40)).Object,
            RoundButton(Icons.Exit).InCorner(Anchor.TopLeft).With(new ExitGameButton(), new ExitGameButtonHandler()),
            QuestionGrid.Build()),
    ]).Set(view =>
    {
        view.orientation = look.Orientation;
        view.levelItemTemplate = () => LevelCard(look);
        view.imageSprites = look.LevelPictures;
        view.levelNameColors = look.LevelColors;
        view.subButtonSprites = Array.ConvertAll(LevelTones, Art.Disc);
        view.guanqiaSprites = Array.ConvertAll(LevelTones, Art.Tile);
    });

    private static LevelItem LevelCard(GameLook look) => Group<LevelItem>("level", item =>
    [
        item.mainButton = Card(400, 600,
            item.levelImage = Picture(look.LevelPictures[0]).At(0, 50),
            item.levelNameText = Label("", 56).At(0, 235),
            item.subNameText = Label("", 44).At(0, -130),
            item.unlockTimuCountText = Label("最高分", 40).At(-80, -190),
            item.progressText = Label("", 44).At(-80, -240)).Named("start").AsButton(),
        item.subButton = Picture(Art.Disc(Tone.Green), Picture(Icons.Grid)).Named("grid").At(110, -220)
            .Set(button => button.AsButton().SetActive(look.HasQuestionGrid)),
    ]).Set(item => (item.kind, item.badge) = (look.Card, look.Badge));
}
