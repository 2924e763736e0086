namespace Vornwise.DevTests.Scenes;

/// <summary>Registers the scratch scenes under "scratch/NAME", for a developer's window and for tests.</summary>
public sealed class ScratchModule : IModule
{
    public void Register(Catalog catalog)
    {
        foreach (var (name, scene) in ScratchScenes.All)
            catalog.AddScene(ScratchScenes.Prefix + name, scene.Build, scene.Packs);
    }
}
