namespace Vornwise.Games.XingQiuXuanWu.Play;

/// <summary>Keeps the scenery of a scrolling place round the screen: a piece that scrolls out on one side comes back on the other.</summary>
/// <remarks>The pieces are spread over twice the canvas each way, so the path can run on as far as it likes. A loop, so that no frame allocates.</remarks>
public sealed class Scenery : Component
{
    private static readonly Vector2 Span = new(2 * 1920, 2 * 1080);

    protected override void OnFrame()
    {
        var pieces = Object.Children;
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            var world = piece.WorldPosition;
            var shift = new Vector2(Wrap(world.X, Span.X), Wrap(world.Y, Span.Y));
            if (shift != Vector2.Zero)
                piece.WorldPosition = world + shift;
        }
    }

    private static float Wrap(float at, float span) => at < -span / 2 ? span : at > span / 2 ? -span : 0;
}
