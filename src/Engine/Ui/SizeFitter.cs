namespace Vornwise.Engine.Ui;

/// <summary>Sizes its object to the text or the layout group on it.</summary>
public sealed class SizeFitter : Layout
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; } = true;

    /// <summary>It fits no lower than this, so that a short content can be centred in the window it scrolls in.</summary>
    public float MinHeight { get; init; }

    public override void Arrange()
    {
        var (text, group) = (Get<Text>(), Get<LayoutGroup>());
        if (FitsWidth)
            Object.Size = Object.Size with { X = text?.UnwrappedWidth ?? group?.PreferredSize.X ?? 0 };
        if (FitsHeight)
            Object.Size = Object.Size with { Y = Math.Max(MinHeight, text?.PreferredSize.Y ?? group?.PreferredSize.Y ?? 0) };
    }

    private protected override int HashInputs()
    {
        var text = Get<Text>();
        return HashCode.Combine(FitsWidth, FitsHeight, Object.Size, text?.Value, text?.FontSize, Get<LayoutGroup>()?.Inputs);
    }
}
