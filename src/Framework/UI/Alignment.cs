namespace Vornwise.Framework.UI;

/// <summary>Where a <see cref="RectTransformAdapter"/> anchors its object.</summary>
public enum Alignment
{
    Left = 0,
    Center = 1,
}
