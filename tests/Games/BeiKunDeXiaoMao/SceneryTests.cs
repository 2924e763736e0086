using Vornwise.Games.BeiKunDeXiaoMao.Play;

namespace Vornwise.Tests.Games.BeiKunDeXiaoMao;

/// <summary>What the place around the board does: its sky keeps clear of the buttons, and the kitten watches the planks.</summary>
public sealed class SceneryTests
{
    /// <summary>The backdrop's pieces that draw the eye, by name.</summary>
    private static readonly string[] SkyProps = ["sun", "moon", "cloudA", "cloudB"];

    /// <summary>Longer than any level's backdrop takes to settle.</summary>
    private const float DriftSeconds = 5;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_sun_the_moon_and_the_clouds_never_lie_under_a_button_the_bar_or_the_counter(int level)
    {
        using var app = TestApp.Playing(Kitten.Name, level);
        var view = app.Board;
        SceneObject[] covers = [app.Find("corners"), view.top, app.Find("counter"), view.yanshiButton.Object, view.chongwanButton];
        var sky = view.bg.Object.Subtree(includeInactive: false).Where(part => SkyProps.Contains(part.Name)).ToList();
        Assert.NotEmpty(sky);

        for (var t = 0f; t <= DriftSeconds; t += 0.25f)
        {
            foreach (var cover in covers)
            {
                foreach (var graphic in cover.AllInChildren<Graphic>(includeInactive: false))
                {
                    foreach (var prop in sky)
                        Assert.False(prop.WorldRect.Overlaps(graphic.Object.WorldRect), $"The {prop.Name} lies under {graphic.Object.Name} at {t} s on level {level}");
                }
            }

            app.Advance(0.25f);
        }
    }

    [Fact]
    public void The_kitten_watches_the_plank_that_moves_and_then_looks_ahead_again()
    {
        // The kitten at the left of the bottom row, a plank standing beside its nose.
        using var app = Kitten.Puzzle(row =>
            (row.guide, row.w, row.h, row.d, row.y, row.catX, row.obstacleArrary, row.moveArrary, row.redPropArrary, row.bluePropArrary) =
            (-1, 4, 4, 0, "0.5", "1", "[[2.5,1,1,2]]", "[[0,0,2]]", "", ""));
        var (cat, plank) = (app.Board.cat, app.Board.banzis[0]);
        // From the head, so that a breath or a nod of the idle kitten does not count as a look.
        Vector2 Eyes() => cat.skeletonGraphic.WorldPositionOf("eyes") - cat.skeletonGraphic.WorldPositionOf("head");
        var ahead = Eyes();

        var from = app.PointOn(plank.skeletonGraphic);
        app.PressAt(from);
        app.MoveTo(from + Vector2.UnitY * app.Board.CellOnScreen, seconds: 0.3f);
        var glance = Eyes() - ahead;
        app.Release();

        var towards = plank.Object.WorldPosition - cat.skeletonGraphic.WorldPositionOf("eyes");
        Assert.True(Vector2.Dot(glance, towards) > 0 && glance.Length() > 6, $"The eyes moved by {glance}");
        app.Advance(2);
        Assert.True(Vector2.Distance(Eyes(), ahead) < 3, $"The eyes stayed {Eyes() - ahead} from ahead");
    }
}
