namespace Vornwise.Framework.UI;

/// <summary>How a screen wants the canvas turned; None leaves it as it is.</summary>
public enum PemriOrientation
{
    Portrait = 1,
    Landscape = 2,
    None = 3,
}
