/*
 * Writes small SVG files into a temporary folder, starts a TestApp on that folder, and checks
 * which sprites hold pixels as their pack is preloaded and released. Sprites are asked for by
 * names that leave out the "pictures" folder and the file ending, so Pack/pictures/skies.svg with
 * symbol 2 is "Pack/skies#2". xUnit makes a new instance for each test, so each test has a folder
 * of its own, which Dispose deletes after the app has ended with the test method.
 */
namespace Vornwise.Tests.Engine;

public sealed class PreparationTests : IDisposable
{
    private const string Square = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 300 300"><rect width="300" height="300" fill="#4A90D9"/></svg>""";

    /// <summary>
    /// Ids 2 and 21 begin alike, so that "#2" can be told from "#2*".
    /// </summary>
    private const string Family = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <symbol id="1" viewBox="0 0 300 300"><rect width="300" height="300" fill="#4A90D9"/></symbol>
          <symbol id="2" viewBox="0 0 300 300"><circle cx="150" cy="150" r="150" fill="#F2B33D"/></symbol>
          <symbol id="21" viewBox="0 0 300 300"><circle cx="150" cy="150" r="100" fill="#F2B33D"/></symbol>
        </svg>
        """;

    private readonly DirectoryInfo resources = Directory.CreateTempSubdirectory("vornwise-resources-");

    [Fact]
    public async Task A_pack_is_prepared_but_for_what_is_left_for_later_and_each_part_is_released_by_its_name()
    {
        foreach (var (name, svg) in new[] { ("scenery/town", Square), ("scenery/forest", Square), ("later/cave", Square), ("skies", Family) })
        {
            var file = new FileInfo(Path.Combine(resources.FullName, "Pack", "pictures", name + ".svg"));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, svg);
        }

        using var app = new TestApp(new TestAppOptions { ResourceFolder = resources.FullName, Preloads = true });
        app.Render(320, 180).Dispose();
        Sprite[] sprites = ["Pack/scenery/town", "Pack/scenery/forest", "Pack/later/cave", "Pack/skies#1", "Pack/skies#2", "Pack/skies#21"];
        // Asks the sprites anew at each call, in the order of the array above, so each expected
        // list reads town, forest, cave, 1, 2, 21.
        bool[] Held() => Array.ConvertAll(sprites, sprite => sprite.HoldsPixels);

        // The exceptions take three forms: one sprite, a folder with what is in it, and a star
        // that covers both 2 and 21.
        await Assets.Preload(["Pack"], Screen.Landscape, except: ["Pack/scenery/forest", "Pack/later", "Pack/skies#2*"]);
        Assert.Equal([true, false, false, true, false, false], Held());

        // Without a star the name is matched whole: 2 is loaded and 21 is not.
        await Assets.Preload("Pack/later", "Pack/skies#2");
        Assert.Equal([true, false, true, true, true, false], Held());

        await Assets.Preload("Pack/skies#2*");
        Assets.Release("Pack/skies#1");
        Assert.Equal([true, false, true, false, true, true], Held());

        Assets.Release("Pack/skies#2*");
        Assert.Equal([true, false, true, false, false, false], Held());

        Assets.Release("Pack");
        Assert.Equal([false, false, false, false, false, false], Held());
    }

    /// <summary>A game may give its select screen's backdrop back in a later level, while the side bars still show it.</summary>
    [Fact]
    public void Side_scenery_that_was_given_back_is_not_rasterised_again_for_the_bars()
    {
        var file = new FileInfo(Path.Combine(resources.FullName, "Pack", "pictures", "town.svg"));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, Square);
        using var app = new TestApp(new TestAppOptions { ResourceFolder = resources.FullName });
        app.Show(Layer("scene", Fill(Color.White).Stretched()));
        Sprite town = "Pack/town";
        app.Stage.SideScenery = town;

        // Four by three, so that bars lie above and below the canvas.
        using var kept = new KeptPicture(app, 640, 480);
        kept.Update();
        var bar = kept.PixelAt(320, 10);
        Assets.Release("Pack/town");
        // Asks for a new drawing after the release; otherwise the second Update could leave the
        // old pixels and prove nothing.
        app.Stage.Invalidate();
        kept.Update();

        Assert.False(town.HoldsPixels);
        Assert.Equal(bar, kept.PixelAt(320, 10));
        // The middle of the canvas is white, so a difference shows that the pixel at height 10
        // really came from a bar.
        Assert.NotEqual(kept.PixelAt(320, 240), bar);
    }

    public void Dispose() => resources.Delete(recursive: true);
}
