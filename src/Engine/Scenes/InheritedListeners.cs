using System.Reflection;

namespace Vornwise.Engine.Scenes;

/// <summary>Keeps a copy from hearing things twice: its hooks add the listeners again that it took from the original.</summary>
internal sealed class InheritedListeners : Component
{
    private readonly List<(Component Owner, FieldInfo Field, Delegate Inherited)> watched = [];

    public void Watch(Component owner, FieldInfo field, Delegate inherited) => watched.Add((owner, field, inherited));

    // The first frame hook after all creation and first-frame hooks of the copy.
    protected internal override void OnFrame()
    {
        foreach (var (owner, field, inherited) in watched)
        {
            var all = (field.GetValue(owner) as Delegate)?.GetInvocationList() ?? [];
            var old = inherited.GetInvocationList();
            if (!all.Take(old.Length).SequenceEqual(old))
                continue;

            var added = all[old.Length..];
            var kept = old.Where(listener => !added.Any(again => again.Method == listener.Method));
            field.SetValue(owner, Delegate.Combine([.. kept, .. added]));
        }

        Remove();
    }
}
