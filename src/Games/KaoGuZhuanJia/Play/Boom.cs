namespace Vornwise.Games.KaoGuZhuanJia.Play;

/// <summary>An explosion: it plays once and takes with it the fragment that it destroys, and always itself.</summary>
public sealed class Boom : Component
{
    public Figure skeleton = null!;
    public SceneObject? parentObject;

    public void InitData(SceneObject? parentObject) => this.parentObject = parentObject;

    protected override void OnFirstFrame()
    {
        skeleton.Speed = 0.5f;
        skeleton.Play("animation", onComplete: () =>
        {
            parentObject.Live()?.Destroy();
            Object.Destroy();
        });
    }
}
