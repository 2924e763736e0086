using Vornwise.Games.ZuoBingJiLing.Play;

namespace Vornwise.Games.ZuoBingJiLing.Scenes;

/// <summary>The customer with its speech bubble, standing on its origin.</summary>
internal static class CustomerScene
{
    /// <summary>The bubble grows from the tip of its tail, which is this long.</summary>
    private const float TailLength = 56;

    /// <summary>For one to four scoops.</summary>
    private static readonly float[] BubbleHeights = [330, 430, 500, 570];

    public static IceCreamMonser Customer() => Group<IceCreamMonser>("visitor", customer =>
    [
        customer.skeletonGraphic = Actor(Figures.Customer).WithEffect(),
        customer.iceParent = Group("hand").At(172, 176),
        customer.pemriAnimator = Group("speech",
            customer.qipao = Sliced("ZuoBingJiLing/stall#bubble", border: 80, width: 330, height: 330,
                Picture("ZuoBingJiLing/stall#tail").Anchored(Anchor.Bottom).At(40, -25),
                customer.iceSkeleton = Actor(Figures.Cone).Scaled(0.96f)).Named("order").Hidden().Object)
            .At(190, 400).Hidden().As<PemriAnimator>(),
    ]).WithEffect().Set(customer =>
    {
        customer.audioClips = Sounds.Takes("puzzled", 4);
        customer.greetings = Sounds.Takes("hello", 4);
        customer.qipaoSize = BubbleHeights;
        customer.qipaoPos = Array.ConvertAll(BubbleHeights, height => TailLength + height / 2);
        customer.iceY = [31, -21, -59, -97];
    });
}
