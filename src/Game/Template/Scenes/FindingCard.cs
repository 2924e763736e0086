namespace Vornwise.Game.Template.Scenes;

/// <summary>The card on which a game introduces something new.</summary>
internal static class FindingCard
{
    /// <summary>In a wide window an upright game's card keeps a wide game's size, reaching over the side bars.</summary>
    public static NewFindingView Build(GameLook look) => Modal<NewFindingView>("NewFindingView", view =>
    [
        Chime("Common/finding"),
        OverWindow("sized", keepsWideSize: true, Card(960, 780,
            Well(820, 430).At(0, 90),
            view.imageParent = Group("pictures", [.. look.Findings.Select(picture => picture().Hidden())]).At(0, 90),
            Ribbon(Tone.Violet, Title("新发现", 80)).At(0, 385),
            Picture("Common/widgets#bulb").At(-250, 425).Turned(14),
            view.shapeNameText = Title("", 56).Fitted(760, 80).At(0, -84),
            view.desText = Label("", 50).Fitted(840, 150).At(0, -215),
            view.okBtn = RoundButton(Icons.Tick, Tone.Green, size: 170).Named("ok").At(0, -385))
            .At(0, -20).PoppingIn()),
    ]);
}
