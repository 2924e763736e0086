using Vornwise.Games.ChuanYueXianJing.Data;
using Vornwise.Games.ChuanYueXianJing.Play;

namespace Vornwise.Tests.Games.ChuanYueXianJing;

/// <summary>The trap game's words for its tests: boards made to order, and driving the car cell by cell.</summary>
internal static class TrapGame
{
    public const string Name = "ChuanYueXianJing";

    /// <summary>A board of level 2 with no tutorial and no aid: the car at (0,0), the portal at (2,0), a pit at (1,1).</summary>
    public static ChuanYueXianJingLevelTypeConfig Row(int level = 2, int timuIndex = 1) => new()
    {
        level = level,
        timuIndex = timuIndex,
        kengCount = 1,
        playerPosArray = "[0,0,0]",
        targetPosArray = "[2,0,0]",
        kengPosArray = "[1,1,0]",
        stepCount = 2,
    };

    /// <summary>
    /// A question with a row of our own, started from its level's card, its preview not yet over. Unless a progress
    /// file is given, the question is the level's furthest and no finding has been shown yet.
    /// </summary>
    public static TestApp Started(ChuanYueXianJingLevelTypeConfig row, string? progress = null)
    {
        var app = new TestApp();
        progress ??= "{\"userLevelDatas\":[{\"level\":" + row.level + ",\"unlockTimuCount\":" + (row.timuIndex + 1) + "}],"
            + "\"hasShowGuide\":[false,false],\"hasShowNewFindings\":[false,false]}";
        File.WriteAllText(app.ProgressPath(Name), progress);
        app.LoadGame(Name);
        app.Model.levelTypeConfigDic[row.level][row.timuIndex] = [row];
        app.StartLevel(row.level);
        return app;
    }

    extension(TestApp app)
    {
        public ChuanYueXianJingModel Model => (ChuanYueXianJingModel)app.Host.model;

        public ChuanYueXianJingGameView View => (ChuanYueXianJingGameView)app.Question;

        /// <summary>Puts a row of our own in place of its question's, and opens the question.</summary>
        public void Place(ChuanYueXianJingLevelTypeConfig row)
        {
            app.Model.levelTypeConfigDic[row.level][row.timuIndex] = [row];
            app.Host.userData.GetUserLevelData(row.level)!.Timus[row.timuIndex].Unlock();
        }

        /// <summary>Runs another opening in place of the one that the board started.</summary>
        public GuankaRoot OpenWith(Func<GuankaRoot, IEnumerable<Wait>> opening)
        {
            app.Advance(0.1f);
            var root = app.View.curTimu!;
            root.StopRoutines();
            root.Run(opening(root));
            return root;
        }

        public CarController Car => app.View.curTimu!.carController;

        /// <summary>Waits out the pits' preview, until the car may be taken.</summary>
        public void AwaitCar() => app.AdvanceUntil(() => app.View.guide && app.Car.body.Color.A > 0, 12, "the car");

        public Vector2 CentreOf(int x, int y) => app.View.grid[x, y]?.Object.WorldPosition
            ?? app.View.kengDic[Cell.KeyOf(x, y)].Object.WorldPosition;

        /// <summary>Presses the car and drags it through the centres of these cells, then lets go.</summary>
        public void DriveThrough(params (int X, int Y)[] cells)
        {
            app.DragThrough(0.3f, 0.1f, cells);
            app.Release();
        }

        /// <summary>Presses the car and drags it through the centres of these cells, resting at each, and holds on.</summary>
        public void DragThrough(float seconds, float rest, params (int X, int Y)[] cells)
        {
            app.PressAt(app.PointOn(app.Car.body));
            foreach (var (x, y) in cells)
            {
                app.MoveTo(app.CentreOf(x, y), seconds);
                app.Advance(rest);
            }
        }

        public List<(int X, int Y)> Trail => app.View.kuaiList.ConvertAll(cell => (cell.row, cell.col));
    }
}
