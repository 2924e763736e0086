namespace Vornwise.Framework.Extension;

/// <summary>Tweens used as timers.</summary>
public static class TweenExtension
{
    /// <summary>Calls back after a time, unless the owner is destroyed or the tween is killed first.</summary>
    /// <remarks>With <paramref name="isIndependentUpdate"/> it runs on real time, and so also during a pause.</remarks>
    public static Tween To(this Node owner, float time, Action? callback, bool isIndependentUpdate = false) =>
        Tween.Timer(owner, time, callback).Unscaled(isIndependentUpdate);
}
