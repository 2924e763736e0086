using Vornwise.Desktop;
using Vornwise.Shell.Config;
using Vornwise.Shell.MainMenu;

namespace Vornwise.Tests.WholeApp;

/// <summary>The lists in which a game must appear agree with each other.</summary>
public sealed class ListingTests : EveryGame, IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_games_in_the_app_list_are_those_with_a_module_and_a_bot()
    {
        var packaged = AppConfig.ReadList().Where(entry => entry is { packagedIn: true, type: AppConst.GameAppType })
            .Select(entry => entry.resourceName).Order().ToList();

        Assert.Equal(packaged, Modules.All().OfType<GameModule>().Select(module => module.Name).Order());
        Assert.Equal(packaged, GameBots.All.Select(bot => bot.Game).Order());
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_game_has_its_row_its_tile_and_a_small_preview_video_with_its_copy_for_the_select_screen(string game)
    {
        const int LargestVideo = 1_000_000;

        // A copy's long side, a little more than the preview's width in a window of 1280x720.
        const int CopySide = 384;
        app.LoadGame(game);

        Assert.Equal(game, app.Host.model.gameResourceName);
        Assert.True(app.HasTile(game), $"The menu's tile {app.TileFile(game)} is missing.");
        Assert.True(Assets.Video($"videos/{game}").Duration > 1);
        Assert.InRange(new FileInfo(Assets.FindFile("videos.webp", $"videos/{game}")!).Length, 1, LargestVideo);

        // The preview beside the levels decodes a smaller copy of a larger film, which must be the same film.
        var film = Assets.Video($"videos/{game}");
        if (Math.Max(film.Width, film.Height) <= CopySide)
        {
            Assert.Null(film.Smaller);
            return;
        }

        var copy = film.Smaller ?? throw new Xunit.Sdk.XunitException($"videos/{game}{VideoClip.SmallerEnding}.webp is missing: ./dev videos {game} --smaller");
        Assert.Equal(film.Duration, copy.Duration, tolerance: 0.001);
        Assert.Equal(film.Width * copy.Height, film.Height * copy.Width, tolerance: film.Width);
        Assert.InRange(Math.Max(copy.Width, copy.Height), CopySide, Math.Max(film.Width, film.Height) - 1);
    }
}
