namespace Vornwise.Games.KaoGuZhuanJia.Data;

/// <summary>A row of "LevelTypeConfig": one scroll of a question. A question's animals and lights come from its first row.</summary>
public sealed class KaoGuZhuanJiaLevelTypeConfig : TimuConfig
{
    /// <summary>The picture, as the key of its <see cref="ChipInfo"/> within the level.</summary>
    public string key = "";

    /// <summary>The kind of animal that walks past, from 1; below 1, none.</summary>
    public int animalId;

    /// <summary>A JSON array with one entry an animal: 0 carries a box, anything else walks without one.</summary>
    public string animalArrary = "";

    /// <summary>The second of the countdown at which the lights go out; -1, never.</summary>
    public int lightStartTime = -1;
}
