namespace Vornwise.Games.KaChaTuXing.Play;

/// <summary>What a gift (liwu) box holds.</summary>
public enum LiWuType
{
    None = 0,

    /// <summary>One more refresh.</summary>
    ShuaXin = 1,

    /// <summary>One more undo.</summary>
    CheHui = 2,

    /// <summary>Not given.</summary>
    ShuaXinCheHui = 3,
}
