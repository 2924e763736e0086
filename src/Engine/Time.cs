namespace Vornwise.Engine;

/// <summary>The running stage's <see cref="Clock"/>, in seconds.</summary>
public static class Time
{
    /// <summary>The speed of game time; 0 is a pause.</summary>
    public static float Scale
    {
        get => Stage.Current.Clock.Scale;
        set => Stage.Current.Clock.Scale = value;
    }

    public static double Now => Stage.Current.Clock.Now;
    public static double UnscaledNow => Stage.Current.Clock.UnscaledNow;
    public static float Delta => Stage.Current.Clock.Delta;
    public static float UnscaledDelta => Stage.Current.Clock.UnscaledDelta;
    public static long Frame => Stage.Current.Clock.Frame;
}
