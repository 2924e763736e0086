using Vornwise.Games.KaoGuZhuanJia.Play;

namespace Vornwise.Games.KaoGuZhuanJia.Scenes;

/// <summary>The scroll, with its rollers, its picture and the count of fragments found.</summary>
public static class ScrollScene
{
    private const float RollerY = 172;

    /// <summary>
    /// The paper, the picture and the rollers, as the corner shows them. Enlarged twice over in the middle, the
    /// picture then shows at less than one and a half times its drawn size, which its raster can take.
    /// </summary>
    public const float ArtScale = 0.76f;

    public static JuanZhou Scroll() => Group<JuanZhou>("juanzhou", jz =>
    [
        Group("art",
        [
            jz.jzBg = Picture("KaoGuZhuanJia/scroll#paper").Named("paper"),
            jz.chipParent = Group("picture").Scaled(0.95f),
            .. (jz.jzHeads = [Picture("KaoGuZhuanJia/scroll#roller1").At(0, RollerY), Picture("KaoGuZhuanJia/scroll#roller1").At(0, -RollerY)]),
        ]).Scaled(ArtScale),
        Group("count", Picture("KaoGuZhuanJia/scroll#tag"), jz.pieceCountText = Label("0/3", 44).Named("found")),
        jz.particle = Emitter(new ParticleStyle
        {
            Pictures = [Art.Sparkle], Burst = 18, Speed = (200, 500), Gravity = 600, Spin = (-200, 200), Lifetime = (0.5f, 0.9f),
        }, playsOnActivation: false),
        jz.button = Area("button", 360 * ArtScale, 380 * ArtScale).AsButton(),
        jz.audioSource2 = Effect(),
        jz.chipAudioSource = Effect(),
    ]).Set(jz =>
    {
        jz.moveAudio = "KaoGuZhuanJia/scroll";
        jz.successedAudio = "KaoGuZhuanJia/fit";
        jz.failedAudio = "KaoGuZhuanJia/miss";
    });
}
