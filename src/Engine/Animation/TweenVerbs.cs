/*
 * Builds tweens that carry one property of a scene object or graphic from its present value to a
 * target. Most go through Glide, which gives the Tween a start function: that reads the starting
 * value and returns the step that writes the value for each t. Every tween is made with the
 * TweenedProperty it writes, which Tweener.Overtake compares to find the begun tweens that a later
 * one replaces. The control verbs go through Each to the active tweens that the current stage's
 * Tweener holds for the object.
 */
namespace Vornwise.Engine.Animation;

/// <summary>The tweens of scene objects and graphics. Each starts from the value found when it begins.</summary>
public static class TweenVerbs
{
    extension(Node node)
    {
        /// <summary>Moves to a local position.</summary>
        public Tween MoveTo(Vector2 position, float seconds) =>
            Glide(node, TweenedProperty.Position, seconds, position, o => o.Position, (o, v) => o.Position = v);

        // The number fills both halves of a Vector2, but only X is written, onto the Y found at
        // that step. So a MoveYTo can run beside it, and neither flag covers the other in
        // Tweener.Overtake.
        public Tween MoveXTo(float x, float seconds) =>
            Glide(node, TweenedProperty.X, seconds, new(x), o => o.Position, (o, v) => o.Position = o.Position with { X = v.X });

        public Tween MoveYTo(float y, float seconds) =>
            Glide(node, TweenedProperty.Y, seconds, new(y), o => o.Position, (o, v) => o.Position = o.Position with { Y = v.Y });

        // Shares the Position flag with MoveTo and MoveWorldTo, so a later move of one kind covers
        // an earlier one of another.
        public Tween MoveAnchoredTo(Vector2 position, float seconds) =>
            Glide(node, TweenedProperty.Position, seconds, position, o => o.AnchoredPosition, (o, v) => o.AnchoredPosition = v);

        /// <summary>Moves to a place on the canvas.</summary>
        public Tween MoveWorldTo(Vector2 position, float seconds) =>
            Glide(node, TweenedProperty.Position, seconds, position, o => o.WorldPosition, (o, v) => o.WorldPosition = v);

        /// <summary>Moves to a local position in an arc of the given height.</summary>
        public Tween JumpTo(Vector2 position, float height, float seconds) => new Tween(node, seconds, TweenedProperty.Position, () =>
        {
            var from = node.Object.Position;
            // The added term is 0 at both ends and equals the height at t = 0.5; with height 10 it
            // is 7.5 at t = 0.25.
            return t => node.Object.Position = Vector2.Lerp(from, position, t) + new Vector2(0, 4 * height * t * (1 - t));
        }).Eased(Ease.Linear);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Glide(node, TweenedProperty.Scale, seconds, scale, o => o.Scale, (o, v) => o.Scale = v);

        public Tween ResizeTo(Vector2 sizeDelta, float seconds) =>
            Glide(node, TweenedProperty.Size, seconds, sizeDelta, o => o.SizeDelta, (o, v) => o.SizeDelta = v);

        // Interpolates the plain number and does not seek the shorter way round: from 350 to 10 it
        // passes 180 at half time.
        public Tween TurnTo(float degrees, float seconds) =>
            Glide(node, TweenedProperty.Rotation, seconds, new(degrees), o => new(o.Rotation), (o, v) => o.Rotation = v.X);

        /// <summary>Changes <see cref="SceneObject.Opacity"/>, which takes everything below along.</summary>
        public Tween FadeTo(float opacity, float seconds) =>
            Glide(node, TweenedProperty.Opacity, seconds, new(opacity), o => new(o.Opacity), (o, v) => o.Opacity = v.X);

        /// <summary>Stops the present tweens of the object and its components, without completing them.</summary>
        public void KillTweens() => Each(node, tween => tween.Kill());

        public void PauseTweens() => Each(node, tween => tween.Pause());

        public void ResumeTweens() => Each(node, tween => tween.Resume());

        public void CompleteTweens() => Each(node, tween => tween.Complete());
    }

    /// <summary>
    /// Does without Glide, whose Vector2 cannot hold four channels. Alpha is blended too, so a
    /// target made without one, which means 1, also turns a translucent graphic opaque.
    /// </summary>
    public static Tween TintTo(this Graphic graphic, Color color, float seconds) => new(graphic, seconds, TweenedProperty.Color, () =>
    {
        var from = graphic.Color;
        return t => graphic.Color = Color.Lerp(from, color, t);
    });

    /// <summary>
    /// The fill belongs to the image and not to its scene object, so both functions ignore the
    /// object they are handed.
    /// </summary>
    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Glide(image, TweenedProperty.Fill, seconds, new(amount), _ => new(image.FillAmount), (_, v) => image.FillAmount = v.X);

    /// <summary>
    /// Of returns a new array, so an action may add tweens without disturbing this loop.
    /// </summary>
    private static void Each(Node node, Action<Tween> action) => Array.ForEach(Stage.Current.Tweener.Of(node), action);

    private static Tween Glide(
        Node node, TweenedProperty property, float seconds, Vector2 to,
        Func<SceneObject, Vector2> read, Action<SceneObject, Vector2> write) =>
        new(node, seconds, property, () =>
        {
            var from = read(node.Object);
            // Vector2.Lerp does not clamp, so a t of 1.1 on the way from 0 to 10 writes 11.
            return t => write(node.Object, Vector2.Lerp(from, to, t));
        });
}
