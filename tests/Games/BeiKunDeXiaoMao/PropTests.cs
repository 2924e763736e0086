/*
 * Plays small boards to check what the bomb and the axe do to planks, cells and the move count,
 * and when the finding window, the hint's cry and the demo button appear or stop. WithGift starts
 * a level whose gift holds the given prop; OpenGift has to run before DropProp, because the prop
 * becomes usable only once the gift is open. The tests then read the view's planks and counters
 * directly.
 */
using Vornwise.Games.BeiKunDeXiaoMao.Play;

namespace Vornwise.Tests.Games.BeiKunDeXiaoMao;

/// <summary>Gifts, the bomb and the axe, and the demo after them.</summary>
public sealed class PropTests
{
    /// <summary>The kitten on the bottom row of four, a standing plank in its way, and a long one lying along the top.</summary>
    private static TestApp WithGift(string blue) => Kitten.Puzzle(row =>
    {
        (row.guide, row.w, row.h, row.d, row.y, row.catX) = (-1, 4, 4, 0, "0.5", "1");
        (row.obstacleArrary, row.moveArrary, row.redPropArrary, row.bluePropArrary) = ("[[2.5,1,1,2],[1.5,3.5,0,3]]", "[[0,0,1]]", "", blue);
    });

    [Fact]
    public void A_bombed_plank_is_gone_for_good_and_the_demo_leaves_out_its_moves()
    {
        using var app = WithGift("[0]");
        var view = app.Board;
        var plank = view.banzis[0];
        Assert.False(view.zhadan.Object.IsActiveInScene);

        OpenGift(app);
        Assert.Equal("1", view.zhadan.number_text.Value);
        DropProp(app, view.zhadan, plank);

        // The other plank keeps its key 1, so stored moves still find the right piece.
        Assert.False(view.banzis.ContainsKey(0));
        Assert.Equal("0", view.zhadan.number_text.Value);
        Assert.False(plank.Object.IsActiveInScene);
        // Using a prop is not a counted move.
        Assert.Equal(0, view.BuShuIndex);

        app.Tap("demo");
        app.TapWhenReady("start");
        // Both pieces stand at their starting places, ready for the child's own try.
        Assert.Equal((1.0, 3.5), (view.cat.obstacleInfo.x, view.banzis[1].obstacleInfo.y));

        // One move fewer than the shortest way without props, which earns no more than the whole pool.
        app.Slide(view.cat, 2);
        Assert.Equal(100, app.AwaitScore());
    }

    [Fact]
    public void The_axe_shortens_the_plank_it_was_let_go_on_whatever_the_pointer_passes_meanwhile()
    {
        using var app = WithGift("[1]");
        var view = app.Board;
        var (long3, other) = (view.banzis[1], view.banzis[0]);

        OpenGift(app);
        // Does not wait, so that the pointer can pass over the other plank while the axe is still
        // at work.
        DropProp(app, view.futou, long3, settle: false);
        app.MoveTo(other.Object.WorldPosition, seconds: 0.3f);
        app.Advance(1.5f);

        var shorter = view.banzis[1];
        Assert.NotSame(long3, shorter);
        // Centre 1.5 with length 3 covered columns 0 to 2; centre 1 with length 2 covers 0 and 1.
        // The left end stays put and column 2 of row 3, block "2_3", becomes free.
        Assert.Equal((1.0, 3.5, 2), (shorter.obstacleInfo.x, shorter.obstacleInfo.y, shorter.obstacleInfo.l));
        Assert.True(view.blockDic["2_3"].isEmpty);
        Assert.Same(other, view.banzis[0]);
        Assert.DoesNotContain(long3, view.banzi3);
    }

    [Fact]
    public void A_finding_shows_once_and_a_file_without_its_flag_shows_none()
    {
        using (var app = WithGift("[0]"))
        {
            OpenGift(app, closeFinding: false);
            Assert.True(app.Shows<NewFindingView>());
        }

        using var old = new TestApp();
        // The stored list has no flag for the bomb's finding. It must be written before LoadGame
        // reads it.
        File.WriteAllText(old.ProgressPath(Kitten.Name), """{"userLevelDatas":[{"level":1,"unlockTimuCount":1}],"hasShowNewFindings":[]}""");
        old.LoadGame(Kitten.Name);
        old.FirstRowOf(1).bluePropArrary = "[0]";
        old.StartLevel(1);
        OpenGift(old, closeFinding: false);

        Assert.False(old.Shows<NewFindingView>());
        Assert.Empty(old.Errors);
    }

    [Fact]
    public void Stopping_the_hint_during_its_cry_stops_the_cry()
    {
        using var app = WithGift("");
        var view = app.Board;
        // No input is given, so the hint starts by itself; the cry has to be playing before the
        // stop can prove anything.
        app.AdvanceUntil(() => view.xiaomao_audio.IsPlaying, withinSeconds: 12);

        view.StopJianCeCaoZuo();

        Assert.False(view.xiaomao_audio.IsPlaying);
    }

    [Fact]
    public void The_demo_button_goes_once_the_kitten_is_on_its_way_out()
    {
        using var app = WithGift("");
        var view = app.Board;

        // One cell up moves the plank from rows 0 and 1 to 1 and 2, which clears the kitten's row.
        // With the walk that makes two moves, the shortest way, hence 100.
        app.Slide(view.banzis[0], 1);
        app.Slide(view.cat, 2);

        Assert.False(app.CanTap("demo"));
        Assert.Equal(100, app.AwaitScore());
    }

    private static void OpenGift(TestApp app, bool closeFinding = true)
    {
        app.Tap(app.Find<LiWu>().box);
        // Lets the gift's opening play out before a prop is used or the finding window is looked
        // for.
        app.Advance(5);
        if (closeFinding)
            app.CloseFinding();
    }

    private static void DropProp(TestApp app, DaoJu prop, BanZi plank, bool settle = true)
    {
        app.Press(prop.icon);
        app.MoveTo(plank.Object.WorldPosition, seconds: 0.4f);
        // Holds the prop still over the plank for a moment before letting go.
        app.Advance(0.1f);
        app.Release();
        if (settle)
            app.Advance(1.5f);
    }
}
