/*
 * Builds the nodes of a level card and stores them in the LevelItem that fills and drives them.
 * SelectScreen passes Build on as a template, so the texts start empty, and LevelItem.InitData
 * later puts in the level's own texts and picture. Two choices of the look change the footer: a
 * question grid narrows it for a second button, and a badge replaces its caption.
 */
namespace Vornwise.Game.Template.Scenes;

/// <summary>The card of one level. All of it starts the level, but for the button of the question grid.</summary>
internal static class LevelCard
{
    public static readonly Vector2 Size = new(400, 600);

    private const float FooterY = -208;

    public static LevelItem Build(GameLook look) => Group<LevelItem>("level", item =>
    [
        item.mainButton = Card(Size.X, Size.Y,
            // On white, since a wash of blue or violet would turn grey on paper.
            Window().Holding(item.halo = Window().Faded(0.22f)).At(0, 100),
            item.levelImage = Picture(look.LevelPictures[0]).Sized(280, 280).At(0, 92),
            item.banner = Sliced("Common/panels#label", border: 44, 270, 92).At(0, 286),
            item.levelNameText = Title("", 52).Fitted(230, 80).At(0, 289),
            Picture(Art.Disc(Tone.Green), Picture(Icons.Play).At(2, 5)).Scaled(0.66f).At(138, -22),
            item.subNameText = Label("", 48).Fitted(350, 70).At(0, -106),
            Footer(item, look)).Named("start").AsButton().Clicking(),
        item.subButton = RoundButton(Icons.Grid, size: 128).At(116, FooterY).Get<Image>()!.TakingHits(margin: 8)
            .Set(button => button.SetActive(look.HasQuestionGrid)),
    ]).Set(item => (item.kind, item.badge) = (look.Card, look.Badge));

    private static Image Window() => Fill(Color.White, 348, 320, cornerRadius: 36);

    private static Image Footer(LevelItem item, GameLook look)
    {
        // Beside the grid button the well spans -174 to 42, and the button starts at 116 - 64 =
        // 52; alone, the well spans -174 to 174.
        var (width, x) = look.HasQuestionGrid ? (216, -66) : (348, 0);
        // The parts of the caption not chosen stay null, which LevelItem checks before it writes
        // to them.
        Node[] caption = look.Badge == null
            ? [item.unlockTimuCountText = Label("最高分", 40)]
            : [item.arithmeticImage = Fill(Color.White, width - 24, 54, cornerRadius: 27),
                item.arithmeticText = Title("", 40).Fitted(width - 40, 56)];
        return Well(width, 124,
            Group("caption", caption).At(0, 27),
            item.progressText = Label("", 46).Named("progress").Fitted(width - 20, 64).At(0, -27)).At(x, FooterY);
    }
}
