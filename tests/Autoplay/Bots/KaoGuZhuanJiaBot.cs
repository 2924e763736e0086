using Vornwise.Games.KaoGuZhuanJia.Play;

namespace Vornwise.Autoplay.Bots;

/// <summary>Digs like a child who remembered the picture: once the claw is home, it taps a right fragment of the scroll. It sends for an animal only when a guide asks it to, and opens its box.</summary>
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
            TapAfterThinking(app, scroll.button);
            return;
        }

        // The first boxed animal stands under its guide until it is sent for, and its box opens at a tap.
        if (view.curGuide == 2 && view.animals.LastOrDefault() is { } guided && app.CanTap(guided.button))
        {
            TapAfterThinking(app, guided.button);
            return;
        }

        if (app.CanTap(view.giftView.button))
        {
            TapAfterThinking(app, view.giftView.button);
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

    /// <summary>Whatever it meant to tap may have gone while it thought.</summary>
    private static void TapAfterThinking(TestApp app, Node node)
    {
        app.Advance(ThinkingSeconds);
        if (node.Live() != null && app.CanTap(node))
            app.Tap(node);
    }

    private static bool IsReady(KaoGuZhuanJiaGameView view) =>
        view is { canTake: true, isTaking: false, isGameover: false } && view.kg.claw.isHome;
}
