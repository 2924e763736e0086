/*
 * Updates a kept picture after every frame and at intervals compares it with one drawn whole. The
 * handler on FrameEnded does this while the test body moves through the screens, and reads the
 * screen's name from a variable they share.
 */
namespace Vornwise.Tests.WholeApp;

/// <summary>Drawing only what changed, as the window does, ends in the very picture that drawing all would give.</summary>
public sealed class KeptPictureTests : EveryGame
{
    private const int Width = 640, Height = 360;
    private const int FramesApart = 15;
    private const float SelectSeconds = 2, PlaySeconds = 6, PauseSeconds = 1;

    [Theory]
    [MemberData(nameof(Games))]
    public void The_select_screen_a_played_question_and_the_pause_panel_look_as_if_drawn_whole(string game)
    {
        using var app = TestApp.Selecting(game);
        using var kept = new KeptPicture(app, Width, Height);
        var differences = new List<string>();
        var (frames, compared) = (0, 0);
        var where = "select screen";
        app.FrameEnded += () =>
        {
            kept.Update();
            // The count goes up even when the picture is not final, so a skipped comparison waits
            // for the next multiple of 15.
            if (++frames % FramesApart != 0 || !kept.IsFinal)
                return;

            compared++;
            if (kept.DifferenceFromWhole() is { } difference)
                differences.Add($"{where}, frame {frames}: {difference}");
        };

        app.Advance(SelectSeconds);
        where = "question";
        app.StartLevel(1);
        var end = Time.UnscaledNow + PlaySeconds;
        app.Play(GameBots.For(game), until: () => Time.UnscaledNow > end || app.Question.HasResult);
        if (app.CanTap("pause"))
        {
            where = "pause panel";
            app.Tap("pause");
            app.Advance(PauseSeconds);
        }

        Assert.True(differences.Count == 0, string.Join("\n", differences));
        // Without a least count, a picture that was never final would pass unchecked: 8 seconds at
        // 60 frames, every 15th, give 32, and half of them, 16, must be compared.
        Assert.InRange(compared, (SelectSeconds + PlaySeconds) * 60 / FramesApart / 2, frames);
    }
}
