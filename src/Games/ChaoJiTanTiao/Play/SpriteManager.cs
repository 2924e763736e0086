namespace Vornwise.Games.ChaoJiTanTiao.Play;

/// <summary>The pillar pictures by name.</summary>
public sealed class SpriteManager : Component
{
    /// <summary>The names that "PillarInfo" uses, each with its picture.</summary>
    public List<(string Name, Sprite Sprite)> sprites = [];

    /// <summary>The first picture of a name wins.</summary>
    public Dictionary<string, Sprite> spriteDic => field ??= sprites.DistinctBy(entry => entry.Name)
        .ToDictionary(entry => entry.Name, entry => entry.Sprite);
}
