namespace Vornwise.Game.UI;

/// <summary>One row of a game's guides: what to say, and where from the guided object.</summary>
public sealed class GuideInfo
{
    public int guideIndex;
    public string guideString = "";
    public int x, y, z;
}
