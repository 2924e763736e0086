namespace Vornwise.Game.Template.Scenes;

/// <summary>The card on which a game introduces something new.</summary>
internal static class FindingCard
{
    public static NewFindingView Build(GameLook look) => Modal<NewFindingView>("NewFindingView", view =>
    [
        Card(940, 720,
            view.imageParent = Group("pictures", [.. look.Findings.Select(picture => picture().Hidden())]).At(0, 100),
            view.desText = Label("", 48).Fitted(820, 140).At(0, -190),
            view.okBtn = RoundButton(Icons.Tick, Tone.Green).Named("ok").At(0, -350)),
    ]);
}
