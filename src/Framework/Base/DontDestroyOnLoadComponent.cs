namespace Vornwise.Framework.Base;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class DontDestroyOnLoadComponent : PemriMono
{
    protected override void OnFirstFrame() => Object.KeepAcrossScenes();
}
