/*
 * Begin starts preparing a scene's resources and queues the load; Poll lets in at most one load
 * per call, oldest first, and Activate replaces the old trees.
 */
namespace Vornwise.Engine.Scenes;

/// <summary>Swaps one scene for the next.</summary>
internal sealed class SceneLoader
{
    private readonly Queue<SceneLoad> loads = new();

    public SceneDefinition? Current { get; private set; }

    public SceneLoad Begin(SceneDefinition scene, bool allowActivation)
    {
        var packs = new List<string>(scene.PreparedFirst());
        packs.AddRange(scene.Packs);
        var load = new SceneLoad(scene, Assets.Preload(packs, scene.CanvasSize(), scene.PreparedLater)) { AllowActivation = allowActivation };
        loads.Enqueue(load);
        return load;
    }

    public void Poll()
    {
        // Only the head of the queue is examined, so a load that is not yet allowed in holds back
        // those behind it.
        if (!loads.TryPeek(out var load) || !load.AllowActivation || load.Progress < SceneLoad.Prepared)
            return;

        loads.Dequeue();
        Stage.Guard(load.Scene, Activate);
        load.IsDone = true;
    }

    public void Activate(SceneDefinition scene)
    {
        var root = Stage.Current.Root;
        foreach (var tree in root.Children.Where(child => !child.SurvivesLoads).ToArray())
            tree.DestroyNow();
        // Packs that the next scene also lists are kept.
        foreach (var pack in Current?.Packs.Except(scene.Packs) ?? [])
            Assets.Release(pack);

        Current = scene;
        root.Add(scene.Build());
    }
}
