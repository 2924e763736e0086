namespace Vornwise.Games.ZuoBingJiLing.Data;

/// <summary>The recipe for one kind of order.</summary>
public sealed class ZuoBingJiLingLevelConfig : Recipe
{
    /// <summary>The number of scoops. It must equal the level, by which the bubble and the fruit are placed.</summary>
    public int targetCount;

    /// <summary>How many different flavours are drawn.</summary>
    public int colorCount;

    /// <summary>A JSON array of indexes into the drawn flavours, bottom scoop first; none more than twice.</summary>
    public string colorArary = "";

    /// <summary>The number of dispensers. One more than the scoops adds a flavour that was not ordered.</summary>
    public int optionCount;

    /// <summary>How many questions use this recipe; a note for whoever edits the table.</summary>
    public int timuCount;

    /// <summary>Must be 1: only the first round is ever played, so a question with more never ends.</summary>
    public int roundCount;
}
