namespace Vornwise.Engine.Ui;

/// <summary>A component that sizes or places objects. It acts at the end of a frame in which its inputs changed.</summary>
public abstract class Layout : Component
{
    private int? arrangedInputs;

    internal int Inputs => HashInputs();

    /// <summary>Arranges everything at or below a node now, for code that must read the result.</summary>
    public static void Rebuild(Node node)
    {
        var layouts = node.AllInChildren<Layout>(includeInactive: false).Where(layout => layout.Enabled).ToList();
        layouts.ForEach(layout => layout.arrangedInputs = null);
        layouts.Reverse();
        while (layouts.Exists(layout => layout.ArrangeIfChanged()))
        {
            // Each change starts again from the innermost layout, until all have settled.
        }
    }

    /// <summary>Arranges this one now.</summary>
    public abstract void Arrange();

    internal bool ArrangeIfChanged()
    {
        if (arrangedInputs == HashInputs())
            return false;

        Arrange();
        arrangedInputs = HashInputs();
        return true;
    }

    /// <summary>A hash of everything that the result depends on.</summary>
    private protected abstract int HashInputs();
}
