using Vornwise.Game.Widgets;
using Vornwise.Games.ChaoRenLaiLe.Play;

namespace Vornwise.Games.ChaoRenLaiLe.Scenes;

/// <summary>The play screen: the town at dusk, the building and the console.</summary>
public static class PlayScene
{
    /// <summary>The town is taller than the screen, and starts with its street at the bottom.</summary>
    private const float TownY = 220;

    /// <summary>The middle of the sky above the street, which the street overlaps by 10 units.</summary>
    private const float SkyY = 535;

    /// <summary>The share of its shown size at which the sky is rasterised; it is soft enough to bear it.</summary>
    private const float SkyRaster = 0.7f;

    private const float FireworksSeconds = 3;

    /// <summary>Keeps the building clear of the home button, and lets the closing slide end with it in the middle.</summary>
    private static readonly Padding PanelPadding = new(Left: 74, Right: -98);

    /// <summary>Where and when each firework bursts.</summary>
    private static readonly (float X, float Y, float Time)[] Bursts =
        [(-520, 220, 0.3f), (480, 160, 0.55f), (-250, 330, 1.1f), (640, -120, 1.3f), (-660, -90, 1.55f), (260, 310, 1.9f)];

    public static ChaoRenLaiLeGameView Build() => Layer<ChaoRenLaiLeGameView>("ChaoRenLaiLeGameView", view =>
    [
        Body(
            view.bg = Group("town",
                view.sky = Picture("ChaoRenLaiLe/city#sky").At(0, SkyY).Scaled(1 / SkyRaster).Hidden(),
                Picture("ChaoRenLaiLe/city#street").At(0, -TownY)).At(0, TownY),
            view.yanhua = Fireworks(),
            view.gamePanel = Row(spacing: 16, ConsoleScene.Build(view)).Set(panel => panel.Padding = PanelPadding),
            view.diaoluoParent = Group("street").At(0, -528),
            view.jinDuTiao = Hud.ProgressBar().At(450, 432),
            Hud.HomeAndPause(),
            Music("ChaoRenLaiLe/music")),
    ]).Set(view =>
    {
        view.pre_floor = BuildingScene.Floor;
        view.pre_window = BuildingScene.Window;
        view.pre_hero = BuildingScene.Hero;
        view.skele_hero = HeroFigures.Cheering;
        view.ganRao_skeleton_PiFus = ["watermelon", "donut"];
    });

    private static TimelinePlayer Fireworks()
    {
        var pictures = Bursts.Select((burst, i) =>
            Picture($"ChaoRenLaiLe/fireworks#{i % 4}").Named($"burst{i}").At(burst.X, burst.Y).Faded(0));
        var motions = Bursts.Select((burst, i) => Part($"burst{i}")
            .Scale((burst.Time, 0.1f), (burst.Time + 1.1f, 1.4f)).Eased(Ease.OutCubic)
            .Alpha((burst.Time, 0), (burst.Time + 0.05f, 1), (burst.Time + 0.7f, 1), (burst.Time + 1.1f, 0)));
        var timeline = new Timeline(new Clip("yanhua", FireworksSeconds, [.. motions]),
            new Cue(0, "", sky => sky.Get<AudioSource>()!.Play()));
        return Group("fireworks", [.. pictures]).WithEffect("ChaoRenLaiLe/fireworks").With(new AudioTimeItem())
            .As(new TimelinePlayer { Timeline = timeline });
    }
}
