namespace Vornwise.Framework.UI;

/// <summary>The controllers that a <see cref="PemriAnimator"/> starts with.</summary>
/// <remarks>Those that scale end at 1 (or 0), so they belong on an object whose natural scale is 1.</remarks>
public static class FeedbackAnimations
{
    /// <summary>Pops up from nothing.</summary>
    public static readonly AnimatorController Show = new(
        new Clip("show", 0.4f, Whole.Scale((0, 0), (0.22f, 1.15f), (0.32f, 0.95f), (0.4f, 1))));

    /// <summary>Swells once.</summary>
    public static readonly AnimatorController Pulse = new(
        new Clip("scale", 0.35f, Whole.Scale((0, 1), (0.12f, 1.22f), (0.26f, 0.96f), (0.35f, 1))));

    /// <summary>Takes a breath and shrinks to nothing.</summary>
    public static readonly AnimatorController Hide = new(
        new Clip("hide", 0.3f, Whole.Scale((0, 1), (0.09f, 1.12f), (0.3f, 0))));

    /// <summary>Shakes its head.</summary>
    public static readonly AnimatorController Error = new(
        new Clip("error", 0.5f, Whole.X(0, -16, 14, -11, 7, -3, 0).Turn(0, 5, -4, 3, -2, 1, 0)));

    /// <summary>Fades out and in twice, slowly enough not to flicker.</summary>
    public static readonly AnimatorController Blink = new(
        new Clip("blink", 0.9f, Whole.Alpha(1, 0.25f, 1, 0.25f, 1)));

    /// <summary>A blink controller that goes on until something else is played.</summary>
    public static readonly AnimatorController LoopingBlink = new(
        new Clip("blink", 0.8f, Whole.Alpha(1, 0.25f, 1)) { Loops = true });

    /// <summary>Wobbles like jelly.</summary>
    public static readonly AnimatorController Spring = new(
        new Clip("spring", 0.55f, Whole.Squash(1, 0.75f, 1.2f, 0.9f, 1.05f, 1)));
}
