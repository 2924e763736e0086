using Vornwise.Games.XiaoTuZaiNa.Play;

namespace Vornwise.Autoplay.Bots;

/// <summary>Plays the shell game: it never loses sight of a rabbit, and taps its house after a moment's thought.</summary>
public sealed class XiaoTuZaiNaBot : Bot
{
    private const float ThinkingSeconds = 0.8f;

    public override string Game => "XiaoTuZaiNa";

    public override (int Level, int Question) Showcase => (1, 3);

    public override void Act(TestApp app)
    {
        if (app.FindAll<FangZi>().Find(house => house is { isRight: true, TakesTaps: true }) is not { } home)
            return;

        app.Advance(ThinkingSeconds);
        app.Tap(home);
    }
}
