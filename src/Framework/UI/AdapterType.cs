namespace Vornwise.Framework.UI;

/// <summary>The rule by which a <see cref="RectTransformAdapter"/> sizes its object.</summary>
public enum AdapterType
{
    /// <summary>Its own width and the safe height, moved onto its anchor.</summary>
    None = 0,

    FullScreen = 1,
    SafeArea = 2,

    /// <summary>The canvas's width and the safe height.</summary>
    ScreenWidth = 3,
}
