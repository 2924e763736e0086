using Vornwise.Games.XiaoTuZaiNa.Data;
using Vornwise.Games.XiaoTuZaiNa.Play;

namespace Vornwise.Tests.Games.XiaoTuZaiNa;

/// <summary>The shell game's words for its tests: a question made to order, and tapping kinds of house.</summary>
internal static class ShellGame
{
    public const string Name = "XiaoTuZaiNa";

    /// <summary>A level's first question with other figures, just started. By default it fills every place.</summary>
    public static TestApp Started(int level, int rabbits, string plan = "[]", int eaten = 0, int revealed = 0, int? houses = null)
    {
        var app = TestApp.Selecting(Name);
        app.Model.swapDic[0] = new XiaoTuZaiNaSwapInfo { swapArrary = plan };
        app.Model.levelTypeConfigDic[level][0] =
        [
            new XiaoTuZaiNaLevelTypeConfig
            {
                optionCount = houses ?? app.Model.levelInfoDic[level].Places,
                targetCount = rabbits,
                hintWrongCount = eaten,
                hintRightCount = revealed,
            },
        ];
        app.StartLevel(level);
        return app;
    }

    extension(TestApp app)
    {
        public XiaoTuZaiNaModel Model => (XiaoTuZaiNaModel)app.Host.model;

        /// <summary>The houses in the order in which they were first placed.</summary>
        public List<FangZi> Houses => [.. app.FindAll<FangZi>().OrderBy(house => house.Object.Name)];

        public bool IsChoosing => app.Houses.Exists(house => house.TakesTaps);

        public int SwapsBegun => app.SoundsPlayed.Count(sound => sound.EndsWith("move", StringComparison.Ordinal)) / 2;

        public bool Heard(string sound) => app.SoundsPlayed.Exists(name => name.EndsWith(sound, StringComparison.Ordinal));

        /// <summary>Taps a house with a rabbit, or an empty one, as soon as one takes taps.</summary>
        public FangZi TapHouse(bool withRabbit)
        {
            app.AdvanceUntil(() => Wanted() != null);
            var house = Wanted()!;
            app.Tap(house);
            return house;

            FangZi? Wanted() => app.Houses.Find(other => other.TakesTaps && other.isRight == withRabbit);
        }

        /// <summary>Taps a rabbit's house for each "R" and an empty one for each "w".</summary>
        public void TapHouses(string taps)
        {
            foreach (var tap in taps)
                app.TapHouse(withRabbit: tap == 'R');
        }
    }
}
