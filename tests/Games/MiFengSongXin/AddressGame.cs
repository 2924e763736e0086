using Vornwise.Games.MiFengSongXin.Data;
using Vornwise.Games.MiFengSongXin.Play;

namespace Vornwise.Tests.Games.MiFengSongXin;

/// <summary>The address game's words for its tests: a question made to order, and finding its windows.</summary>
internal static class AddressGame
{
    public const string Name = "MiFengSongXin";

    /// <summary>A level's first question with another row, just started.</summary>
    /// <param name="floor">The floor to stop at, in place of one drawn at random.</param>
    public static TestApp Started(int level, MiFengSongXinLevelTypeConfig row, int? floor = null, int seed = 1)
    {
        var app = TestApp.Selecting(Name, new TestAppOptions { Seed = seed });
        row.level = level;
        app.Model.levelTypeConfigDic[level][0] = [row];
        if (floor is { } stop)
            app.Model.levelInfoDic[level].floorList = [stop];
        app.StartLevel(level);
        return app;
    }

    /// <summary>A level's digits, and four windows that can't be mistaken for each other.</summary>
    public static MiFengSongXinLevelTypeConfig Row(string codes = "", int finding = -1, int level = 2) => new()
    {
        specialArrary = codes,
        optionTypeArrary = "[[0],[3],[2],[1]]",
        targetArrary = "[0]",
        cCount = level + 2,
        newFindingsIndex = finding,
    };

    extension(TestApp app)
    {
        public MiFengSongXinModel Model => (MiFengSongXinModel)app.Host.model;

        public MiFengSongXinGameView View => (MiFengSongXinGameView)app.Question;

        public List<WindowButton> Windows => app.View.StopHouse.windowButtons;

        public WindowButton RightWindow => app.Windows.Find(window => window.text.Value == app.View.Target)!;

        public WindowButton WrongWindow => app.Windows.Find(window => window.TakesTaps && window.text.Value != app.View.Target)!;

        public MiFengSongXinRoundData Round => app.View.Round;

        public bool Heard(string sound) => app.SoundsPlayed.Exists(name => name.EndsWith(sound, StringComparison.Ordinal));

        /// <summary>Taps a window that shows a wrong address, and waits until its cost has landed.</summary>
        public void TapWrong()
        {
            app.Tap(app.WrongWindow.skeletonGraphic);
            app.Advance(0.6f);
        }

        /// <summary>Lets the bee fly to the stop floor, with OK tapped at level 1, until the tower stands still.</summary>
        public void Arrive()
        {
            if (app.View.level == 1)
                app.TapWhenReady("ok");
            app.AdvanceUntil(() => app.View.HasArrived && app.View.allFangZi_Trs.Position == Vector2.Zero, withinSeconds: 30);
            app.Step();
            app.CloseFinding();
        }
    }
}
