namespace Vornwise.Tests.Games.KaoGuZhuanJia;

/// <summary>A question holds the pictures of its own scrolls, and none of the other questions'.</summary>
public sealed class SceneryTests
{
    [Fact]
    public async Task A_question_prepares_its_own_pictures_and_gives_them_back_when_the_next_starts()
    {
        using var app = TestApp.SelectingPrepared(DigGame.Name, level: 4, question: 3);

        // The dragon boat's two halves, a wrong fragment of its second half, and the coin with its own fragment.
        Sprite[] sprites = [.. new[] { "boata", "boat", "c3_coin_1", "coin", "c3_coin_3" }.Select(name => (Sprite)$"KaoGuZhuanJia/relics#l4_{name}")];
        bool[] Held() => Array.ConvertAll(sprites, sprite => sprite.HoldsPixels);
        Assert.Equal([false, false, false, false, false], Held());

        await app.Host.PrepareScenery(4, app.Model.InitTimuData(4, 2)!);
        Assert.Equal([true, true, true, false, false], Held());

        await app.Host.PrepareScenery(4, app.Model.InitTimuData(4, 3)!);
        Assert.Equal([false, false, true, true, true], Held());
    }

    /// <summary>In a window taller than the canvas the band above it shows the site's own sky: blue, by day.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_band_above_the_dig_site_shows_a_blue_sky_in_a_taller_window(int level)
    {
        using var app = TestApp.Playing(DigGame.Name, level);
        app.Advance(1);

        using var picture = app.Render(960, 640);
        var sky = picture.GetPixel(480, 20);

        Assert.True(sky.Blue > sky.Red + 20, $"The band above shows {sky}");
    }
}
