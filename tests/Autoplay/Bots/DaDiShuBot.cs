using Vornwise.Games.DaDiShu.Play;

namespace Vornwise.Autoplay.Bots;

/// <summary>Plays the mole game: it taps each mole that carries an open target, once it has had time to look.</summary>
public sealed class DaDiShuBot : Bot
{
    private const float ReactionSeconds = 0.45f;

    public override string Game => "DaDiShu";

    public override void Act(TestApp app)
    {
        if (app.FindAll<Gopher>().Find(mole => IsWorthTapping(app, mole)) is not { } mole)
            return;

        app.Advance(ReactionSeconds);

        // It may have gone down meanwhile.
        if (IsWorthTapping(app, mole))
            app.Tap(mole);
    }

    private static bool IsWorthTapping(TestApp app, Gopher mole) =>
        mole.Live() is { isButton: true } && mole.IsRight() && app.CanTap(mole);
}
