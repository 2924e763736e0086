namespace Vornwise.Games.GuaiShouYiBiHua.Data;

/// <summary>What special item (teshu) a question has: none, a flag (qizi) or a wall (zhang'ai).</summary>
public enum TeShuType
{
    None = 0,
    QiZi = 1,
    ZhangAi = 2,
}
