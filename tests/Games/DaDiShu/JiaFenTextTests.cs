/*
 * Releases a points label and follows its life: after 1.1 seconds it has risen to between 150 and
 * 160, and by 1.3 seconds it is gone.
 */
using Vornwise.Games.DaDiShu.Scenes;

namespace Vornwise.Tests.Games.DaDiShu;

/// <summary>The floating points label.</summary>
public sealed class JiaFenTextTests
{
    [Fact]
    public void The_points_label_floats_up_and_goes()
    {
        using var app = new TestApp();
        var label = PlayScene.PointsLabel();

        label.InitData(10, app.Stage.Root);
        app.Advance(1.1f);
        Assert.True(app.ShowsText("10"));
        Assert.InRange(label.Object.Position.Y, 150, 160);

        app.Advance(0.2f);
        Assert.Null(label.Live());
    }
}
