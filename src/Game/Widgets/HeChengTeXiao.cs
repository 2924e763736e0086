namespace Vornwise.Game.Widgets;

/// <summary>A merge or praise effect (hecheng texiao): the figure on its object plays once, and the object goes.</summary>
public sealed class HeChengTeXiao : Component
{
    /// <param name="pifu">The skin to wear.</param>
    /// <param name="animName">The animation to play.</param>
    public void InitData(string pifu, string animName)
    {
        var skeletonGraphic = Get<Figure>()!;
        skeletonGraphic.Stop();
        skeletonGraphic.SetSkin(pifu);
        skeletonGraphic.Play(animName, onComplete: Destroy);
    }
}
