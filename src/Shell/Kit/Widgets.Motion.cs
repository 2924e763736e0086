namespace Vornwise.Shell.Kit;

// Motions that the characters have in common.
public static partial class Widgets
{
    /// <summary>One blink of the part "eyes", which is shut and then open again so many seconds after the start.</summary>
    public static Motion Blink(float at, float shut = 0.08f, float open = 0.18f) =>
        Part("eyes").ScaleY((at, 1), (at + shut, 0.1f), (at + open, 1));
}
