namespace Vornwise.Games.BeiKunDeXiaoMao.Play;

/// <summary>
/// Lets the kitten watch the plank that moves, whoever moves it: the child, the demo or a prop. It only compares where
/// the planks are from frame to frame, so it needs nothing of the dragging.
/// </summary>
public sealed class KittenGaze : Component
{
    /// <summary>How long the eyes stay on a plank that has come to rest before they turn back ahead.</summary>
    private const float LingerSeconds = 0.8f;

    private readonly Dictionary<BanZi, Vector2> lastPlaces = [];
    private Cat? cat;
    private float stillFor = float.PositiveInfinity;

    protected override void OnFrame()
    {
        cat ??= Get<Cat>();
        if (cat?.beiKunDeXiaoMaoGameView is not { } view)
            return;

        BanZi? moving = null;
        foreach (var plank in view.banzis.Values)
        {
            var place = plank.Object.AnchoredPosition;
            if (lastPlaces.TryGetValue(plank, out var last) && last != place && !plank.isStruck)
                moving = plank;
            lastPlaces[plank] = place;
        }

        if (moving != null)
        {
            stillFor = 0;
            cat.LookWay(WayTo(moving.Object.WorldPosition - cat.skeletonGraphic.WorldPositionOf("eyes")));
        }
        else if ((stillFor += Stage.Current.Clock.DeltaOf(unscaled: false)) > LingerSeconds)
        {
            cat.LookWay(-1);
        }
    }

    /// <summary>The nearest of the eight ways, counter-clockwise from the right.</summary>
    private static int WayTo(Vector2 towards)
    {
        var turns = MathF.Atan2(towards.Y, towards.X) / MathF.Tau;
        return ((int)MathF.Round(turns * Cat.LookWays) + Cat.LookWays) % Cat.LookWays;
    }
}
