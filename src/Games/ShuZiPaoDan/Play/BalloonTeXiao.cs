namespace Vornwise.Games.ShuZiPaoDan.Play;

/// <summary>The effects (texiao) that a numbered balloon carries until it needs them.</summary>
public sealed class BalloonTeXiao : Component
{
    /// <summary>The shots that fly at a monster, one for each point of damage.</summary>
    public SceneObject[] heChengGongJi = [];
}
