using Vornwise.Autoplay.Bots;
using Vornwise.Games.DaDiShu.Data;
using Vornwise.Games.DaDiShu.Play;

namespace Vornwise.Tests.Games.DaDiShu;

/// <summary>The mole game's words for its tests: getting to a round, and waiting for a kind of mole.</summary>
internal static class MoleGame
{
    public const string Name = "DaDiShu";

    /// <summary>Long enough for the slowest mole to rise.</summary>
    private const float RiseSeconds = 0.4f;

    /// <summary>A question played without a fault up to the start of a round.</summary>
    public static TestApp InRound(int level, int question, int round = 0)
    {
        var app = TestApp.Playing(Name, level, question);
        app.CloseFinding();
        app.PlayUntilRound(round);
        return app;
    }

    extension(TestApp app)
    {
        public DaDiShuModel Model => (DaDiShuModel)app.Host.model;

        public void PlayUntilRound(int round) => app.Play(new DaDiShuBot(), until: () => app.Question.roundIndex == round);

        /// <summary>Waits for the next mole of a kind to come up.</summary>
        public Gopher NextMole(Predicate<Gopher> isWanted)
        {
            var earlier = app.FindAll<Gopher>();
            app.AdvanceUntil(() => Newcomer() != null);
            var mole = Newcomer()!;
            app.Advance(RiseSeconds);
            return mole;

            Gopher? Newcomer() => app.FindAll<Gopher>().Find(other => !earlier.Contains(other) && isWanted(other));
        }

        public Gopher NextRightMole() => app.NextMole(mole => mole.IsRight());

        public Gopher NextWrongMole() => app.NextMole(mole => mole is not ZaWu && !mole.IsRight());

        /// <summary>What the top bar says for the picture that a mole carries.</summary>
        public string CountFor(Gopher mole) => app.TextOf($"targets/{mole.optionData.optionName}");

        /// <summary>The skin of the praise over a mole; empty without praise.</summary>
        public string PraiseOn(Gopher mole) =>
            app.FindAll("praise").SingleOrDefault(praise => praise.IsWithin(mole))?.Get<Figure>()!.Skins[0] ?? "";
    }
}
