using Vornwise.Games.ShuZiPaoDan.Play;

namespace Vornwise.Autoplay.Bots;

/// <summary>Plays the merging game: it thinks a while, then drags two balloons together that make a monster's number.</summary>
public sealed class ShuZiPaoDanBot(float thinkingSeconds = 1.2f) : Bot
{
    private const float DragSeconds = 0.6f;

    /// <summary>Canvas units within which the pointer counts as being on a balloon's middle.</summary>
    private const float CloseEnough = 30;

    public override string Game => "ShuZiPaoDan";

    public override int? FullMarks => null;

    public override (int Level, int Question) Showcase => (1, 3);

    /// <summary>Drags one balloon onto another, following it if it slides away meanwhile.</summary>
    public static void Merge(TestApp app, NumberBalloon from, NumberBalloon to)
    {
        app.Press(from);
        app.MoveTo(to.Object.WorldPosition, DragSeconds);
        while (to.Live() != null && Vector2.Distance(Pointer.Current.Position, to.Object.WorldPosition) > CloseEnough)
            app.MoveTo(to.Object.WorldPosition);
        app.Release();
    }

    public override void Act(TestApp app)
    {
        var view = (ShuZiPaoDanGameView)app.Question;
        app.Advance(thinkingSeconds);
        if (view.IsDecided)
            return;

        var balloons = view.numberBalloonList.FindAll(balloon => balloon.IsFree && app.CanTap(balloon));
        var pairs =
            from first in balloons
            from second in balloons
            where first != second && view.IsZhengQueMonster(first.Number + second.Number) is { DangQianXueLiang: > 0 }
            where view.levelInfo.Admits(first.Number, second.Number, view.Targets)
            select (first, second);

        if (pairs.FirstOrDefault() is ({ } one, { } other))
            Merge(app, one, other);
        else if (balloons.Find(balloon => balloon.isFenLi) is { } tooLarge)
            app.Tap(tooLarge);
    }
}
