namespace Vornwise.Engine.Ui;

/// <summary>Turns an alignment into geometry.</summary>
internal static class TextAnchorExtensions
{
    /// <summary>The share of the spare room that lies to the left (x) and above (y).</summary>
    public static Vector2 Shares(this TextAnchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
}
