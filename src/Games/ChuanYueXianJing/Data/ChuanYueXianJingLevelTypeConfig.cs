namespace Vornwise.Games.ChuanYueXianJing.Data;

/// <summary>A row of "LevelTypeConfig": the whole board of one question. Cells are written as triples "[x,y,z]".</summary>
public sealed class ChuanYueXianJingLevelTypeConfig : TimuConfig
{
    /// <summary>Only a note: the pits placed are those of <see cref="kengPosArray"/>.</summary>
    public int kengCount;

    /// <summary>The car's start cell.</summary>
    public string playerPosArray = "";

    /// <summary>The car's start heading, in degrees counter-clockwise from facing right.</summary>
    public int playerRotArray;

    /// <summary>The portal's cell.</summary>
    public string targetPosArray = "";

    /// <summary>The pit (keng) cells, joined by '&amp;'.</summary>
    public string kengPosArray = "";

    /// <summary>The length of the shortest way from start to portal; kept by the portal, read by no rule.</summary>
    public int stepCount;

    /// <summary>The question's aid: <see cref="AidKind.Drone"/>, <see cref="AidKind.CarRadar"/>, or none.</summary>
    public int newFindType = AidKind.None;

    /// <summary>The drone's route over safe cells, joined by '&amp;', in flying order.</summary>
    public string path = "";
}
