using Vornwise.Autoplay.Bots;

namespace Vornwise.Tests.Games.ShuZiPaoDan;

/// <summary>The upright game lays its screens out again as the window turns, from wide to upright and back.</summary>
public sealed class TurningWindowTests
{
    private const int Wide = 1280, Narrow = 720;

    private static readonly (int Width, int Height)[] Turns = [(Wide, Narrow), (Narrow, Wide), (Wide, Narrow)];

    [Fact]
    public void Its_select_screen_question_grid_question_and_result_land_inside_the_window_each_way_it_turns()
    {
        var faults = new List<string>();
        using var app = TestApp.Selecting("ShuZiPaoDan");
        app.Advance(1);
        Turn(app, "SelectView", faults, CheckLevelCards);

        app.Tap("level1/grid");
        app.Advance(1);
        Turn(app, "DetailPanel", faults);

        app.Tap(app.FindAll<TimuItem>()[0].button);
        app.AdvanceUntil(app.Shows<NewFindingView>);
        app.CloseFinding();
        app.Advance(1);
        Turn(app, "top bar", faults);

        app.Play(GameBots.For("ShuZiPaoDan"));
        app.Advance(4);
        Turn(app, "SuccessedUIPanel", faults);

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Turns the window each way and checks, after a frame in which the screen may lay itself out, that every button
    /// and text of the screen lies wholly in the window, and what <paramref name="more"/> checks.
    /// </summary>
    private static void Turn(TestApp app, string screen, List<string> faults, Action<TestApp, bool, List<string>>? more = null)
    {
        foreach (var (width, height) in Turns)
        {
            app.Render(width, height).Dispose();
            app.Step();
            app.Render(width, height).Dispose();
            var where = $"{screen} in {width}x{height}";
            var scope = app.Find(screen);
            var pieces = scope.AllInChildren<Button>(includeInactive: false).FindAll(app.CanTap).Select(button => button.Object)
                .Concat(scope.AllInChildren<Text>(includeInactive: false).FindAll(text => text.Value != "").Select(text => text.Object))
                .ToList();
            if (pieces.Count == 0)
                faults.Add($"{where}: nothing shows");
            foreach (var piece in pieces)
            {
                var (min, max) = OnWindow(piece, width, height);
                if (min.X < -1 || min.Y < -1 || max.X > width + 1 || max.Y > height + 1)
                    faults.Add($"{where}: {piece.Name} lies at {min} to {max}, beyond the window");
            }

            more?.Invoke(app, width > height, faults);
        }
    }

    /// <summary>A wide window holds the four cards in a row with the preview; an upright one in two rows of two.</summary>
    private static void CheckLevelCards(TestApp app, bool wide, List<string> faults)
    {
        var rows = Enumerable.Range(1, 4).Select(level => MathF.Round(app.Find($"level{level}").WorldPosition.Y)).Distinct().Count();
        if (rows != (wide ? 1 : 2))
            faults.Add($"The level cards lie in {rows} rows in a {(wide ? "wide" : "upright")} window");
        var (width, height) = wide ? (Wide, Narrow) : (Narrow, Wide);
        var (min, max) = OnWindow(app.Find("SelectView/preview"), width, height);
        if (min.X < -1 || min.Y < -1 || max.X > width + 1 || max.Y > height + 1)
            faults.Add($"The preview lies at {min} to {max}, beyond the {width}x{height} window");
    }

    /// <summary>An object's rectangle in the window's pixels, y down.</summary>
    private static (Vector2 Min, Vector2 Max) OnWindow(SceneObject piece, int width, int height)
    {
        var scale = Math.Min(width / Screen.Size.X, height / Screen.Size.Y);
        var rect = piece.WorldRect;
        var centre = new Vector2(width, height) / 2;
        return (centre + new Vector2(rect.Min.X, -rect.Max.Y) * scale, centre + new Vector2(rect.Max.X, -rect.Min.Y) * scale);
    }
}
