/*
 * Resolves the part names of a clip's curves to scene objects, and reads or writes one channel of
 * an object as a plain number. Animator keeps the array from Find, where index i belongs to curve
 * i. Read and Write must map a channel to the same property, since Animator adds its offsets to
 * what it has read.
 */
namespace Vornwise.Engine.Animation;

/// <summary>Lets a clip drive scene objects instead of the parts of a figure.</summary>
internal static class ClipTargets
{
    /// <summary>The object that each curve of the clip drives.</summary>
    public static SceneObject[] Find(Clip clip, SceneObject root) => Array.ConvertAll(clip.Curves, curve => Find(curve.Part, root));

    public static SceneObject Find(string name, SceneObject root) =>
        name == "" ? root : root.Descendant(name) ?? throw new MissingResourceException("animated object", $"{root}/{name}");

    public static float Read(this SceneObject target, Channel channel) => channel switch
    {
        Channel.X => target.AnchoredPosition.X,
        Channel.Y => target.AnchoredPosition.Y,
        Channel.Turn => target.Rotation,
        Channel.ScaleX => target.Scale.X,
        Channel.ScaleY => target.Scale.Y,
        _ => target.Opacity,
    };

    /// <summary>
    /// Replaces one component and keeps the other, so X and Y curves can drive the same object.
    /// Alpha takes the default branch.
    /// </summary>
    public static void Write(this SceneObject target, Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.X: target.AnchoredPosition = target.AnchoredPosition with { X = value }; break;
            case Channel.Y: target.AnchoredPosition = target.AnchoredPosition with { Y = value }; break;
            case Channel.Turn: target.Rotation = value; break;
            case Channel.ScaleX: target.Scale = target.Scale with { X = value }; break;
            case Channel.ScaleY: target.Scale = target.Scale with { Y = value }; break;
            default: target.Opacity = value; break;
        }
    }
}
