namespace Vornwise.Game.Template.Views;

/// <summary>One of the three star places on a question's button.</summary>
public sealed class TimuStar : Component
{
    public SceneObject star = null!;

    public void InitData(bool isActive) => star.SetActive(isActive);
}
