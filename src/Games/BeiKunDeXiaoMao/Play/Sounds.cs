namespace Vornwise.Games.BeiKunDeXiaoMao.Play;

/// <summary>The places of the sounds in the play view's list; levels 2 and 3 of the props and planks sit crosswise.</summary>
public static class Sounds
{
    public const int Count = 22;

    public const int Cry = 4;
    public const int Gate = 11;
    public const int Music = 12;
    public const int Rain = 14;
    public const int GiftAppears = 15;
    public const int Dragonflies = 16;
    public const int GiftOpens = 18;
    public const int Out = 19;
    public const int Dragged = 20;
    public const int Chime = 21;

    /// <summary>The places that nothing plays.</summary>
    public static readonly int[] Unplayed = [3, 13, 17];

    private static readonly int[] Axe = [0, 2, 1];
    private static readonly int[] Bomb = [5, 7, 6];
    private static readonly int[] Move = [8, 10, 9];

    public static int? AxeOf(int level) => ByLevel(Axe, level);

    public static int? BombOf(int level) => ByLevel(Bomb, level);

    public static int? MoveOf(int level) => ByLevel(Move, level);

    private static int? ByLevel(int[] clips, int level) => level >= 1 && level <= clips.Length ? clips[level - 1] : null;
}
