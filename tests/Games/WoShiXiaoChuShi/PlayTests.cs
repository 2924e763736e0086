/*
 * Plays every question of a level with the game's bot and checks the scores, the tutorials that
 * appeared and the guides marked as shown. Watching wraps the bot to record tutorials while
 * passing each action on, so the play itself stays the same.
 */
using Vornwise.Autoplay.Bots;
using Vornwise.Games.WoShiXiaoChuShi.Data;
using Vornwise.Games.WoShiXiaoChuShi.Play;

namespace Vornwise.Tests.Games.WoShiXiaoChuShi;

/// <summary>Whole questions through the pointer, with the tutorials and without them.</summary>
public sealed class PlayTests
{
    public static TheoryData<int, bool> Levels => new() { { 1, true }, { 1, false }, { 2, true }, { 2, false }, { 3, true }, { 3, false }, { 4, true }, { 4, false } };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_question_ends_with_its_whole_pool_and_a_tutorial_only_where_one_is_due(int level, bool tutorials)
    {
        using var app = new TestApp();
        // The saved file marks all seven guides as shown. With tutorials on, no file is written
        // and the guides start unshown.
        if (!tutorials)
            File.WriteAllText(app.ProgressPath(Kitchen.Game), """{"hasGuides":[true,true,true,true,true,true,true]}""");
        app.LoadGame(Kitchen.Game);
        var model = (WoShiXiaoChuShiModel)app.Host.model;
        var rows = model.levelTypeConfigDic[level].Values.Select(row => row[0]).ToList();
        var bot = new Watching(GameBots.For(Kitchen.Game));

        var scores = app.PlayLevel(bot, level);

        // Each correct drop is worth ten points, so a row with step 6 must end with 60.
        Assert.Equal(rows.Select(row => row.step * 10), scores);
        var due = rows.Where(row => row.guideIndex >= 0).Select(row => row.guideIndex).ToHashSet();
        // Set equality fails on a missing tutorial as well as on one that nobody asked for.
        Assert.Equal(tutorials ? due : [], bot.Guides);
        Assert.All(due, guide => Assert.True(model.userData.hasGuides[guide]));
        Assert.Empty(app.Errors);
    }

    /// <summary>The game's bot, noting each tutorial that showed while it played.</summary>
    private sealed class Watching(Bot bot) : Bot
    {
        public HashSet<int> Guides { get; } = [];

        public override string Game => bot.Game;

        public override void Act(TestApp app)
        {
            // Guides are noted before the bot acts, since its action may close the one now
            // showing.
            foreach (var guide in app.FindAll<XiaoChuShiGuide>())
                Guides.Add(guide.guideIndex);
            bot.Act(app);
        }
    }
}
