namespace Vornwise.Game.UI;

/// <summary>The preview video of a select screen.</summary>
public sealed class SelectViewVideo : Component
{
    public string? videoClip;

    public void LoadVideo(string gameResourceName) => videoClip = $"videos/{gameResourceName}";
}
