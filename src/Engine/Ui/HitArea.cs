namespace Vornwise.Engine.Ui;

/// <summary>An invisible rectangle that takes hits.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => TakesHits = true;

    protected internal override void Draw(Painter painter) { }
}
