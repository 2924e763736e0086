/*
 * Assigns the game's effect clips to the slots whose index constants come from the view through
 * the static using.
 */
using static Vornwise.Games.ChaoJiTanTiao.Play.ChaoJiTanTiaoGameView;

namespace Vornwise.Games.ChaoJiTanTiao.Scenes;

/// <summary>The effect clips in their places.</summary>
internal static class Sounds
{
    /// <summary>
    /// Writes into the caller's own array, which must already be long enough for the highest index
    /// used; slots not listed keep what they hold.
    /// </summary>
    public static void Fill(AudioClip?[] clips)
    {
        clips[AmbientClip3] = Named("stars");
        clips[FlightClip3] = Named("flight3");
        clips[BoostClip] = Named("boost");
        clips[FallClip] = Named("fall");
        clips[LastHeartClip] = Named("over");
        clips[LandingClip] = Named("land");
        clips[CostumeClip] = Named("costume");
        clips[RocketPickClip] = Named("pickup");
        clips[FlightClip1] = Named("flight1");
        clips[ChargeClip] = Named("charge");
        clips[JumpClip] = Named("jump");
        clips[AmbientClip2] = Named("waves");
        clips[FlightClip2] = Named("flight2");
    }

    /// <summary>
    /// The path becomes a clip through the conversion from string to AudioClip.
    /// </summary>
    private static AudioClip Named(string name) => $"ChaoJiTanTiao/{name}";
}
