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

        if (!view.HasArrived || view.StopHouse.windowButtons.Find(window => window.text.Value == view.Target) is not { } right)
            return;

        if (right.haveMoYu && right.moyuButton!.Interactable && app.CanTap(right.moyu))
        {
            app.Advance(ThinkingSeconds);
            app.Tap(right.moyu);
        }
        else if (right.TakesTaps && app.CanTap(right.skeletonGraphic))
        {
            app.Advance(ThinkingSeconds);
            app.Tap(right.skeletonGraphic);
        }
    }
}
