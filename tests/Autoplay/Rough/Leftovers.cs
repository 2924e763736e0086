using System.Reflection;
using Vornwise.Framework.Bootstrap;

namespace Vornwise.Autoplay.Rough;

/// <summary>Notes how the main menu stands, to tell afterwards what a game has left behind.</summary>
public sealed class Leftovers(TestApp app)
{
    private const BindingFlags AllStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly FieldInfo[] StaticEvents =
    [
        .. from type in ProgramTypes.All
           from staticEvent in type.GetEvents(AllStatic)
           select type.GetField(staticEvent.Name, AllStatic),
    ];

    private readonly int pendingWork = app.Stage.PendingWork;
    private readonly AudioClip[] sounds = [.. app.Stage.Mixer.Audible.Where(clip => clip.Name.StartsWith("Shell/"))];
    private readonly string[] trees = [.. app.Stage.Root.Children.Select(tree => tree.Name)];

    /// <summary>One line for each thing that should have gone with the game; asked back at the menu.</summary>
    public IEnumerable<string> Find()
    {
        var ofStaticEvents = StaticEvents.Select(field => field.GetValue(null)).OfType<Delegate>()
            .SelectMany(listeners => listeners.GetInvocationList());
        foreach (var listener in EventManager.Listeners.Concat(ofStaticEvents).Where(IsStale))
            yield return $"the listener {listener.Method.DeclaringType}.{listener.Method.Name}";
        foreach (var clip in app.Stage.Mixer.Audible.Except(sounds))
            yield return $"the sound {clip.Name}";

        // The loom is the shell's own, made by its first load.
        foreach (var tree in app.Stage.Root.Children.Select(tree => tree.Name).Except([.. trees, nameof(Loom)]))
            yield return $"the object {tree}";
        if (app.Stage.PendingWork > pendingWork)
            yield return $"{app.Stage.PendingWork - pendingWork} routines or tweens";
        if (Time.Scale != 1)
            yield return $"the time scale {Time.Scale}";
        if (Screen.Size != Screen.Landscape)
            yield return "the upright screen";
    }

    // A lambda's target is no node, so it is known by where it was written.
    private static bool IsStale(Delegate listener) => listener.Target is Node node
        ? node.Live() == null
        : listener.Method.DeclaringType?.Namespace?.StartsWith("Vornwise.Game") == true;
}
