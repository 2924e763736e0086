using Vornwise.Shell.Config;
using Vornwise.Shell.Entry;
using Vornwise.Shell.Launch;
using Vornwise.Shell.MainMenu;
using Vornwise.Shell.Overlays;
using Vornwise.Shell.Parental;

namespace Vornwise.Autoplay;

// The ways through the shell that other tests need, all by pointer.
public sealed partial class TestApp
{
    private const int MostSwipes = 30;

    /// <summary>A swipe that turns the intro to its next page.</summary>
    public static readonly (Vector2 From, Vector2 To) PageTurn = (new(300, 0), new(-300, 0));

    /// <summary>Whether the loading overlay covers the screen.</summary>
    public bool IsLoading => Find<LoadingUIView>().IsShowing;

    /// <summary>Whether the rest screen covers the screen.</summary>
    public bool IsResting => Stage.Root.InChildren<RestUIView>()!.curBinder.bg.Object.IsActiveInScene;

    /// <summary>Starts as somebody who has accepted the notice and seen the intro; the welcome logo is playing.</summary>
    public static TestApp Returning(TestAppOptions? options = null)
    {
        var app = new TestApp(options);
        foreach (var flag in new[] { AppLaunchUIView.agreement, AppLaunchUIView.display })
            app.Stage.Preferences[AppLaunchUIView.PreferenceKey(app.Options.App, flag)] = flag;
        return app.Launch();
    }

    /// <summary>A returning user's start, up to the main menu.</summary>
    public static TestApp AtMenu(TestAppOptions? options = null)
    {
        var app = Returning(options);
        app.AdvanceUntil(app.Shows<GameGroupScroller>);
        return app;
    }

    /// <summary>From the menu, opens a game and waits until it has loaded.</summary>
    public void OpenGame(string game)
    {
        var tile = ScrollToGame(game);
        if (tile.isLock)
            throw new InvalidOperationException($"\"{game}\" is locked: set its packagedIn in the app list.");

        Tap(tile);
        WaitForLoad();
    }

    /// <summary>Swipes the menu's column and then the game's row until its tile is in full view.</summary>
    public GameItem ScrollToGame(string game)
    {
        bool IsWanted(GameData data) => data.appConfig.resourceName == game;

        var groups = Find<GameGroupScroller>();
        var groupIndex = groups.datas.FindIndex(group => group.gameDatas.Exists(IsWanted));
        if (groupIndex < 0 && !HasTile(game))
            throw new InvalidOperationException($"The menu does not list \"{game}\", which has no tile: {TileFile(game)} is missing.");
        if (groupIndex < 0)
            throw new InvalidOperationException($"The menu does not list \"{game}\": its row in the app list, or the row's gameType, is missing.");

        var games = SwipeTo(groups.recyclingList, groupIndex, GameGroupScroller.ViewSize).InChildren<GameItemScroller>()!;
        return SwipeTo(games.recyclingList, games.datas.FindIndex(IsWanted), GameItemScroller.ViewSize).Get<GameItem>()!;
    }

    /// <summary>The menu lists a game only with its tile.</summary>
    public bool HasTile(string game) => Assets.FindSprite(AppMainUIView.IconName(Options.App, game)) != null;

    /// <summary>Where a game's tile is drawn, in the repository.</summary>
    public string TileFile(string game) => $"Resources/Shell/pictures/{AppMainUIView.IconName(Options.App, game)}.svg";

    /// <summary>Waits out the load that the last tap began.</summary>
    public void WaitForLoad()
    {
        AdvanceUntil(() => IsLoading, withinSeconds: 1);
        AdvanceUntil(() => !IsLoading);
    }

    /// <summary>Swipes the intro carousel, to the left for the next page, and lets the page arrive.</summary>
    public void TurnPage(bool forward = true)
    {
        Drag(forward ? PageTurn.From : PageTurn.To, forward ? PageTurn.To : PageTurn.From);
        Advance(0.5f);
    }

    /// <summary>Reads the sum of the open parental gate, and types its answer.</summary>
    public void AnswerGate()
    {
        var factors = TextOf("equation").TrimEnd('=').Split('x').Select(int.Parse).ToArray();
        foreach (var digit in $"{factors[0] * factors[1]}")
            Tap($"{nameof(UnlockUIView)}/{digit}");
    }

    public void PassGate()
    {
        AnswerGate();
        AdvanceUntil(() => !Shows("equation"), withinSeconds: 1);
    }

    /// <summary>Taps the settings button and passes the gate.</summary>
    public void OpenSettings()
    {
        Tap("settings");
        PassGate();
    }

    private TestApp Launch()
    {
        Stage.LoadScene(SceneNames.Entry);
        Find<EntryBinder>().readAppList = () =>
        {
            var list = AppConfig.ReadList();
            Options.EditAppList?.Invoke(list);
            return list;
        };
        Step();
        return this;
    }

    private SceneObject SwipeTo(RecyclingList list, int index, float cellSize)
    {
        const float LongestSwipe = 400;
        const float NearEnough = 20;
        for (var swipe = 0; swipe < MostSwipes; swipe++)
        {
            var view = list.Object.WorldRect;
            var middle = (index + 0.5f) * cellSize - (list.IsVertical ? view.Height : view.Width) / 2;
            var distance = Math.Clamp(middle, 0, list.MaxOffset) - list.Offset;
            if (Math.Abs(distance) < NearEnough)
                return list.CellAt(index)!;

            // Held still before it is let go, so that the list does not glide on.
            PressAt(view.Center);
            var forward = list.IsVertical ? Vector2.UnitY : -Vector2.UnitX;
            MoveTo(view.Center + forward * Math.Clamp(distance, -LongestSwipe, LongestSwipe), seconds: 0.15f);
            Advance(0.2f);
            Release();
            AdvanceUntil(() => list.IsAtRest);
        }

        throw new InvalidOperationException($"Swiping does not bring cell {index} of \"{list.Object}\" into view.");
    }
}
