namespace Vornwise.Games.ShuZiPaoDan.Data;

/// <summary>A row of "Monster". Its id picks the look, the voice and any special rule.</summary>
public sealed class MonsterInfo
{
    /// <summary>Her balloons come with fairies.</summary>
    public const int Girl = 5;

    /// <summary>Shortens the time, and explodes when it is up.</summary>
    public const int Bomb = 6;

    /// <summary>Sets balloons on fire.</summary>
    public const int FireBreather = 7;

    public int id;
    public string name = "", resourceName = "", des = "";

    /// <summary>The <see cref="BallKind"/> of its ordinary balloons.</summary>
    public int mainBallId;
}
