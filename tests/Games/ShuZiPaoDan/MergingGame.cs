using Vornwise.Autoplay.Bots;
using Vornwise.Games.ShuZiPaoDan.Data;
using Vornwise.Games.ShuZiPaoDan.Play;

namespace Vornwise.Tests.Games.ShuZiPaoDan;

/// <summary>The merging game's words for its tests: a question made to order, and balloons by their number.</summary>
internal static class MergingGame
{
    public const string Name = "ShuZiPaoDan";

    /// <summary>Long enough for the first balloons to land, and over before a monster drops one.</summary>
    private const float LandingSeconds = 1.5f;

    /// <summary>A monster with one target.</summary>
    public static ShuZiPaoDanLevelTypeConfig Monster(int target, int life = 5, string options = "1", int id = 1) => new()
    {
        monsterArrary = $"[{id}]",
        targetArrary = $"[{target}]",
        targetCountArrary = $"[{life}]",
        optionNumberArrary = $"[[{options}]]",
    };

    /// <summary>Makes every request with this number, counted from 0 and then afresh, a special balloon.</summary>
    public static ShuZiPaoDanLevelTypeConfig With(this ShuZiPaoDanLevelTypeConfig row, BallKind kind, int request)
    {
        (row.ballArrary, row.intervalArrary) = ($"[{(int)kind}]", $"[[{request},{request + 1}]]");
        return row;
    }

    /// <summary>A question whose pit holds these numbers, and after them one of the first monster's options.</summary>
    public static TestApp Pit(int level, int[] numbers, params ShuZiPaoDanLevelTypeConfig[] rows) =>
        TimedPit(seconds: 120, level, numbers, rows);

    public static TestApp TimedPit(float seconds, int level, int[] numbers, params ShuZiPaoDanLevelTypeConfig[] rows)
    {
        var app = TestApp.Selecting(Name);
        rows[0].firstNumberArrary = Json.Write(numbers.Prepend(1).ToList());
        app.Model.levelTypeConfigDic[level][0] = [.. rows];
        app.Model.levelInfoDic[level].limitedSeconds = seconds;
        app.StartLevel(level);
        app.Advance(LandingSeconds);
        return app;
    }

    /// <summary>Collects the results that are announced from now on.</summary>
    public static List<GameoverViewInfo> WatchResults()
    {
        var results = new List<GameoverViewInfo>();
        EventManager.AddListener<GameoverViewInfo>(PemriEventType.successed, results.Add);
        EventManager.AddListener<GameoverViewInfo>(PemriEventType.failed, results.Add);
        return results;
    }

    extension(TestApp app)
    {
        public ShuZiPaoDanModel Model => (ShuZiPaoDanModel)app.Host.model;

        public ShuZiPaoDanGameView View => (ShuZiPaoDanGameView)app.Question;

        public List<NumberBalloon> Balloons => app.FindAll<NumberBalloon>();

        /// <summary>The oldest balloon that shows a number.</summary>
        public NumberBalloon Balloon(int number) =>
            app.View.numberBalloonList.First(balloon => balloon.IsFree && balloon.numberText!.Value == $"{number}");

        public bool ShowsBalloon(int number) => app.Balloons.Exists(balloon => balloon.numberText?.Value == $"{number}");

        /// <summary>Drags one number onto another, and waits for any shot to land.</summary>
        public void Merge(int from, int to, float thenWait = 0.7f)
        {
            ShuZiPaoDanBot.Merge(app, app.Balloon(from), app.Balloon(to));
            app.Advance(thenWait);
        }

        /// <summary>What the standing monsters show, such as "7 2/3".</summary>
        public string[] Monsters =>
            [.. app.View.numberMonsters.Select(monster => $"{monster.numberText.Value} {monster.xueliangText.Value}")];
    }
}
