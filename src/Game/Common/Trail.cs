namespace Vornwise.Game.Common;

/// <summary>Lets a moving object leave a trail for a while.</summary>
public sealed class Trail : Component
{
    public SceneObject trailParent = null!;
    public Func<Node> trailTemplate = null!;

    public void ShowTrail(float time) => trailParent.Add(trailTemplate()).Destroy(time);
}
