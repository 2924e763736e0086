namespace Vornwise.Tests.Engine;

public sealed class PreparationTests : IDisposable
{
    private const string Square = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 300 300"><rect width="300" height="300" fill="#4A90D9"/></svg>""";

    private readonly DirectoryInfo resources = Directory.CreateTempSubdirectory("vornwise-resources-");

    [Fact]
    public async Task A_pack_is_prepared_but_for_what_is_left_for_later_and_released_whole()
    {
        foreach (var name in new[] { "scenery/town", "scenery/forest", "later/cave", "hero" })
        {
            var file = new FileInfo(Path.Combine(resources.FullName, "Pack", "pictures", name + ".svg"));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, Square);
        }

        using var app = new TestApp(new TestAppOptions { ResourceFolder = resources.FullName, Preloads = true });
        app.Render(320, 180).Dispose();
        Sprite[] sprites = ["Pack/scenery/town", "Pack/scenery/forest", "Pack/later/cave", "Pack/hero"];
        bool[] Held() => Array.ConvertAll(sprites, sprite => sprite.HoldsPixels);

        await Assets.Preload(["Pack"], Screen.Landscape, except: ["Pack/scenery/forest", "Pack/later"]);
        Assert.Equal([true, false, false, true], Held());

        await Assets.Preload("Pack/later");
        Assert.Equal([true, false, true, true], Held());

        Assets.Release("Pack");
        Assert.Equal([false, false, false, false], Held());
    }

    public void Dispose() => resources.Delete(recursive: true);
}
