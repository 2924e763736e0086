namespace Vornwise.Framework.Bootstrap;

/// <summary>Tells the code that <see cref="LoadDll"/> starts where its first screen belongs.</summary>
public sealed class EntryBinder : Component
{
    public SceneObject? launchviewParent;
}
