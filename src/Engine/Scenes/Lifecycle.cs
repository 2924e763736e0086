/*
 * Components enter through Enlist when they start running, and each Run first delivers the
 * outstanding first-frame hooks, then calls one hook on the list. Stopped components stay listed
 * but are skipped until DestroyMarked has destroyed the marked objects and prunes the list, so
 * indices hold during a Run.
 */
namespace Vornwise.Engine.Scenes;

/// <summary>Keeps the running components and calls their hooks, phase by phase.</summary>
internal sealed class Lifecycle
{
    /// <summary>Nested layouts settle from the inside out, one level a pass.</summary>
    private const int MostLayoutPasses = 8;

    private readonly List<Component> running = [];
    private readonly Queue<Component> awaitingFirstFrame = new();
    private readonly Queue<SceneObject> marked = new();

    public void Enlist(Component component)
    {
        // A component switched off and on before its first frame is queued twice; RunFirstFrames
        // skips the second entry.
        if (!component.HasHadFirstFrame)
            awaitingFirstFrame.Enqueue(component);
        if (!component.IsListed)
            running.Add(component);
        component.IsListed = true;
    }

    public void Mark(SceneObject sceneObject) => marked.Enqueue(sceneObject);

    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
        {
            if (component.HasHadFirstFrame || !component.IsRunning || component.Object.IsDying)
                continue;

            component.HasHadFirstFrame = true;
            Stage.Guard(component, static c => c.OnFirstFrame());
        }
    }

    public void Run(Action<Component> hook)
    {
        RunFirstFrames();
        // The count is taken once, so components enlisted by a hook wait for the next Run.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var component = running[i];
            if (component.IsRunning && component.HasHadFirstFrame && !component.Object.IsDying)
                Stage.Guard(component, hook);
        }
    }

    public void DestroyMarked()
    {
        while (marked.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
        // The assignment inside the test also clears IsListed, so that a removed component can be
        // listed again later.
        running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    public void Arrange()
    {
        var changed = true;
        for (var pass = 0; changed && pass < MostLayoutPasses; pass++)
        {
            changed = false;
            for (var i = running.Count - 1; i >= 0; i--)
            {
                if (running[i] is Layout { IsRunning: true } layout)
                    changed |= layout.ArrangeIfChanged();
            }
        }
    }
}
