/*
 * Builds the cone, outlet and fruit as static figure data from which the scenes make their actors.
 * Cone and Outlet take their skins from the lists in Scoops, so a flavour added there also needs
 * its scoop, drop and splash pictures. A scoop on the cone is a skin at one position, and the clip
 * of that position drops it into place.
 */
using Vornwise.Games.ZuoBingJiLing.Data;
using Vornwise.Games.ZuoBingJiLing.Play;

namespace Vornwise.Games.ZuoBingJiLing.Scenes;

/// <summary>The figures of the ice-cream game and their animations.</summary>
internal static partial class Figures
{
    /// <summary>From the cone's rim to the middle of its first scoop.</summary>
    private const float FirstScoopY = 35;

    /// <summary>How far above the rim a scoop takes over from the outlet's drop.</summary>
    private const float DropY = 320;

    /// <summary>
    /// Landing times the fall, the first squash and the start of the splash by this. Keep it below
    /// 0.13, the splash's next key, or the keys run out of order.
    /// </summary>
    private const float FallSeconds = 0.1f;

    public static readonly FigureData Cone = NewCone();

    /// <summary>
    /// Each flavour adds a skin that puts its own picture on the drop. The drop swells from 0.1,
    /// sinks by 50 from 0.16 seconds on, and vanishes at 0.33 as the clip ends.
    /// </summary>
    public static readonly FigureData Outlet = Scoops.Flavours.Aggregate(
        new FigureData("ZuoBingJiLing/outlet",
            new Clip("shoot", 0.33f,
                Part("nozzle").Squash(1, 0.8f, 1.25f, 0.95f, 1),
                Part("drop").Alpha((0, 1), (0.32f, 1), (0.33f, 0)).Scale((0, 0.1f), (0.2f, 1.1f), (0.33f, 1.25f))
                    .Y((0.16f, 0), (0.33f, -50)))),
        (outlet, flavour) => outlet.WithSkin(flavour, "drop", Scoops.PictureOf($"drop{flavour}"), at: new(0, -96)));

    /// <summary>It bursts out, waves, and at last bounces on the top scoop.</summary>
    public static readonly FigureData Fruit = new("ZuoBingJiLing/fruit",
        new Clip("idle1", 0.45f,
            Part("fruit").Scale(0, 1.25f, 0.92f, 1).Turn(-40, 10, 0),
            Part("glory").Alpha(1).Scale(0, 1.15f, 1).Turn(0, -20)),
        new Clip("idle2", 0.7f,
            Part("fruit").Turn(0, 12, -12, 8, 0).Y(0, 22, 0, 12, 0),
            Part("glory").Alpha(1, 1, 1, 0).Turn(-20, -60),
            Part("sparkles").Alpha(0, 1, 1, 0).Scale(0.7f, 1.4f)),
        new Clip("idle3", 0.7f,
            Part("fruit").Squash(1, 0.65f, 1.25f, 0.9f, 1.04f, 1).Y(0, 0, 44, 0, 0, 0),
            Part("sparkles").Alpha(0, 1, 1, 0).Scale(0.6f, 1.8f)));

    private static FigureData NewCone()
    {
        var positions = Enumerable.Range(0, ZuoBingJiLingLevelInfo.MostScoops).ToArray();
        var cone = new FigureData("ZuoBingJiLing/cone", Array.ConvertAll(positions, Landing));
        // The results of WithSkin are dropped in these loops, which therefore rely on it adding to
        // cone itself.
        foreach (var position in positions)
        {
            var place = new Vector2(0, ScoopY(position));
            foreach (var name in Scoops.All)
                cone.WithSkin(IceSkin.Scoop(position, name), IceSkin.Position(position), Scoops.PictureOf(name), place);
        }

        foreach (var flavour in Scoops.Flavours)
            cone.WithSkin(IceSkin.Splash(flavour), "splash", Scoops.PictureOf($"splash{flavour}"), at: default);
        return cone;
    }

    private static float ScoopY(int position) => FirstScoopY + position * IceCream.ScoopHeight;

    /// <summary>
    /// The clip and the part it moves share the position's name. Y counts from the scoop's own
    /// resting place, so that each scoop starts 320 above the rim: position 0 rests at 35 and
    /// starts 285 above that.
    /// </summary>
    private static Clip Landing(int position) => new(IceSkin.Position(position), 0.55f,
        Part(IceSkin.Position(position))
            .Y((0, DropY - ScoopY(position)), (FallSeconds, 0)).Eased(Ease.Linear)
            .ScaleY((0, 1), (FallSeconds, 1.1f), (0.18f, 0.7f), (0.3f, 1.12f), (0.42f, 0.96f), (0.55f, 1))
            .ScaleX((0, 0.65f), (FallSeconds, 0.85f), (0.18f, 1.2f), (0.3f, 0.93f), (0.42f, 1.03f), (0.55f, 1)),
        Part("stack").ScaleY((FallSeconds, 1), (0.19f, 0.94f), (0.32f, 1.02f), (0.45f, 1)),
        Part("splash").Y(ScoopY(position) - 20).Scale((FallSeconds, 0.75f), (0.45f, 1.25f))
            .Alpha((FallSeconds, 0), (0.13f, 1), (0.35f, 1), (0.5f, 0)));
}
