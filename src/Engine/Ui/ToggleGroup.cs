namespace Vornwise.Engine.Ui;

/// <summary>Keeps one of its toggles on at a time.</summary>
public sealed class ToggleGroup : Component
{
    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var other in Members.Where(member => member != chosen).ToArray())
            other.IsOn = false;
    }
}
