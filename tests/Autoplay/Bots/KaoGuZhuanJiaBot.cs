using Vornwise.Games.KaoGuZhuanJia.Play;

namespace Vornwise.Autoplay.Bots;

/// <summary>Digs like a child who remembered the picture: once the claw is home, it taps a right fragment of the scroll.</summary>
public sealed class KaoGuZhuanJiaBot : Bot
{
    private const float ThinkingSeconds = 0.5f;

    public override string Game => "KaoGuZhuanJia";

    public override (int Level, int Question) Showcase => (1, 2);

    public override void Act(TestApp app)
    {
        if (app.FindAll<KaoGuZhuanJiaGameView>().LastOrDefault() is not { HasResult: false } view)
            return;

        // The scroll's guide asks for a look at the picture: open it, then roll it back.
        if (view.curJuanZhou.Live() is { canClick: true } scroll && (view.curGuide == 1 || !scroll.isNormal) && app.CanTap(scroll.button))
        {
            app.Advance(ThinkingSeconds);
            app.Tap(scroll.button);
            return;
        }

        if (!IsReady(view))
            return;

        var right = view.curChip.rightList;
        if (view.Pieces().FirstOrDefault(piece => right.Contains(piece.option) && app.CanTap(piece.image)) is not { } target)
            return;

        app.Advance(ThinkingSeconds);
        if (IsReady(view) && target.Live() != null && app.CanTap(target.image))
            app.Tap(target.image);
    }

    private static bool IsReady(KaoGuZhuanJiaGameView view) =>
        view is { canTake: true, isTaking: false, isGameover: false } && view.kg.claw.isHome;
}
