using Vornwise.Games.MiFengSongXin.Play;

namespace Vornwise.Autoplay.Bots;

/// <summary>Reads the letter, and once the bee has stopped taps the window with its address, sending a cuttlefish off first.</summary>
public sealed class MiFengSongXinBot : Bot
{
    private const float ReadingSeconds = 1.5f;
    private const float ThinkingSeconds = 0.8f;

    public override string Game => "MiFengSongXin";

    /// <summary>A plain flight to a window of three digits.</summary>
    public override (int Level, int Question) Showcase => (1, 2);

    public override void Act(TestApp app)
    {
        if (app.Question is not MiFengSongXinGameView view)
            return;

        if (app.CanTap(view.okButton))
        {
            app.Advance(ReadingSeconds);
            app.Tap(view.okButton);
            return;
        }

        // A finding may show once the tower has come in; the child waits for it, and reads it first.
        if (!view.HasArrived || view.allFangZi_Trs.Position != Vector2.Zero || app.Shows<NewFindingView>() ||
            view.StopHouse.windowButtons.Find(window => window.text.Value == view.Target) is not { } right)
            return;

        if (right.haveMoYu && right.moyuButton!.Interactable && app.CanTap(right.moyu))
        {
            app.Advance(ThinkingSeconds);
            app.CloseFinding();
            app.Tap(right.moyu);
        }
        else if (right.TakesTaps && app.CanTap(right.skeletonGraphic))
        {
            app.Advance(ThinkingSeconds);
            app.CloseFinding();
            app.Tap(right.skeletonGraphic);
        }
    }
}
