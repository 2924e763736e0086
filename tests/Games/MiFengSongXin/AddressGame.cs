using Vornwise.Games.MiFengSongXin.Data;
using Vornwise.Games.MiFengSongXin.Play;

namespace Vornwise.Tests.Games.MiFengSongXin;

/// <summary>The address game's words for its tests: a question made to order, and finding its windows.</summary>
internal static class AddressGame
{
    public const string Name = "MiFengSongXin";

    /// <summary>A level's first question with another row, just started.</summary>
    public static TestApp Started(int level, MiFengSongXinLevelTypeConfig row)
    {
        var app = TestApp.Selecting(Name);
        row.level = level;
        app.Model.levelTypeConfigDic[level][0] = [row];
        app.StartLevel(level);
        return app;
    }

    /// <summary>Three digits and four windows that can't be mistaken for each other.</summary>
    public static MiFengSongXinLevelTypeConfig Row(string codes = "", int finding = -1) => new()
    {
        specialArrary = codes,
        optionTypeArrary = "[[0],[3],[2],[1]]",
        targetArrary = "[0]",
        cCount = 3,
        newFindingsIndex = finding,
    };

    extension(TestApp app)
    {
        public MiFengSongXinModel Model => (MiFengSongXinModel)app.Host.model;

        public MiFengSongXinGameView View => (MiFengSongXinGameView)app.Question;

        public List<WindowButton> Windows => app.View.StopHouse.windowButtons;

        public WindowButton RightWindow => app.Windows.Find(window => window.text.Value == app.View.Target)!;

        public WindowButton WrongWindow => app.Windows.Find(window => window.TakesTaps && window.text.Value != app.View.Target)!;

        /// <summary>Lets the bee fly to the stop floor, with OK tapped at level 1.</summary>
        public void Arrive()
        {
            if (app.View.level == 1)
                app.TapWhenReady("ok");
            app.AdvanceUntil(() => app.View.HasArrived, withinSeconds: 30);
            app.CloseFinding();
        }
    }
}
