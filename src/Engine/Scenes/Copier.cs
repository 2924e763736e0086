/*
 * Copies the tree below a scene object in stages: bare objects and uninitialised components come
 * first, then the parent links, then the component fields by reflection. The map from original to
 * copy is shared by all stages, so Remap can swap each reference into the tree for its twin and
 * keep references to outside objects. Delegates, arrays, collections, structs and lambda captures
 * are rebuilt on the way where they may hold such references. Delegate fields are also noted in an
 * InheritedListeners component on the new root, which drops repeated listeners once the copy's
 * hooks have run.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vornwise.Engine.Scenes;

/// <summary>Copies one live tree field by field, so that components need no code of their own for it.</summary>
internal sealed class Copier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly InheritedListeners listeners = new();

    /// <summary>The components that a copy takes over, in their order.</summary>
    public static List<Component> ComponentsOf(SceneObject original) =>
        [.. original.Components.Where(c => c is not InheritedListeners)];

    public SceneObject Copy(SceneObject root)
    {
        // Dying objects below are left out, unless the root itself is dying, when the whole tree
        // is taken.
        var objects = root.Subtree().Where(o => root.IsDying || !o.IsDying).ToList();
        var components = objects.SelectMany(ComponentsOf).ToList();

        // Everything must exist before any field can point to it.
        objects.ForEach(o => copies[o] = o.BareCopy());
        // No constructor or field initialiser runs here, so a field that CopyFields skips stays
        // null, false or 0.
        components.ForEach(c => copies[c] = RuntimeHelpers.GetUninitializedObject(c.GetType()));
        foreach (var child in objects.Skip(1))
            CopyOf(child.Parent!).Add(CopyOf(child));
        foreach (var component in components)
        {
            CopyFields(component, CopyOf(component));
            // CopyFields stops short of Component, so Enabled would stay false without this. The
            // copy has no host yet, so the setter's Refresh returns before any hook.
            CopyOf(component).Enabled = component.Enabled;
            CopyOf(component.Object).Attach(CopyOf(component));
        }

        return CopyOf(root).With(listeners);
    }

    private T CopyOf<T>(T original) where T : Node => (T)copies[original];

    private void CopyFields(object from, object to)
    {
        // What Component itself holds is the state of its hooks, and those start afresh.
        for (var type = from.GetType(); type != null && type != typeof(Component); type = type.BaseType)
        {
            // Reflection does not return a base class's private fields from a derived type, hence
            // the walk up through each type's own fields.
            foreach (var field in type.GetFields(OwnFields).Where(f => !f.IsDefined(typeof(NotCopiedAttribute))))
            {
                var value = Remap(field.GetValue(from));
                field.SetValue(to, value);
                if (to is Component owner && value is Delegate inherited)
                    listeners.Watch(owner, field, inherited);
            }
        }
    }

    private object? Remap(object? value) => value switch
    {
        null or Routine or Tween => null,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Delegate listener => Delegate.Combine([.. listener.GetInvocationList().Select(Retarget)]),
        Array array => RemapItems(array, (Array)array.Clone()),
        IEnumerable items when value.GetType().Namespace == typeof(List<>).Namespace => RemapCollection(items),
        ValueType when value.GetType() is { IsPrimitive: false, IsEnum: false } => RemapFields(value),
        _ when CapturesCopy(value) => RemapFields(value),
        _ => value,
    };

    /// <summary>Whether this is the hidden object in which a lambda keeps its variables, and one points into the tree.</summary>
    private bool CapturesCopy(object value) =>
        value.GetType().IsDefined(typeof(CompilerGeneratedAttribute))
        && value.GetType().GetFields(OwnFields).Select(field => field.GetValue(value)).OfType<object>()
            .Any(captured => (captured is Node && copies.ContainsKey(captured)) || CapturesCopy(captured));

    /// <summary>
    /// A static listener has no target, so it is kept, as is one whose target has no copy.
    /// Otherwise the same method is bound to the copied target.
    /// </summary>
    private Delegate Retarget(Delegate listener) => Remap(listener.Target) is { } target && target != listener.Target
        ? Delegate.CreateDelegate(listener.GetType(), target, listener.Method)
        : listener;

    private object RemapFields(object value)
    {
        // Entered in the map before its fields are filled, so that a capture that refers back to
        // itself ends, and two lambdas sharing one capture still share it in the copy.
        var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(value.GetType());
        CopyFields(value, copy);
        return copy;
    }

    private Array RemapItems(Array array, Array copy)
    {
        copies[array] = copy;
        // Arrays of more than one dimension skip the loop and keep the items of the shallow clone.
        for (var i = 0; array.Rank == 1 && i < array.Length; i++)
            copy.SetValue(Remap(array.GetValue(i)), i);
        return copy;
    }

    /// <summary>Lists, sets, queues and maps can all be made from a sequence of their items.</summary>
    private object RemapCollection(IEnumerable collection)
    {
        var type = collection.GetType();
        var sequence = type.GetInterface(typeof(IEnumerable<>).Name);
        if (sequence == null || type.GetConstructor([sequence]) is not { } constructor)
            return collection;

        var items = new ArrayList(collection.Cast<object?>().Select(Remap).ToList());
        // A stack lists its top item first but is built by pushing in order. One that lists 3, 2,
        // 1 must be refilled as 1, 2, 3 to have 3 on top again.
        if (type.Name == typeof(Stack<>).Name)
            items.Reverse();
        return copies[collection] = constructor.Invoke([items.ToArray(sequence.GenericTypeArguments[0])]);
    }
}
