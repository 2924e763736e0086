namespace Vornwise.DevTests.Generics;

/// <summary>Tries a random pick that leaves one value out, and a comparison through a generic constraint.</summary>
public sealed class TestT : Component
{
    private const int Draws = 10;
    private const int Left = 5;

    public static bool CompareLevel<T1, T2>(T1 t1, T2 t2) where T1 : IRole where T2 : IRole => t1.level >= t2.level;

    /// <summary>For a button of the scene; what the comparisons answer is not used.</summary>
    public static void Test()
    {
        var (npc, player, monster) = (new MyNPC { level = 1 }, new MyPlayer { level = 2 }, new MyMonster { level = 3 });
        _ = CompareLevel(npc, player);
        _ = CompareLevel(npc, monster);
        _ = CompareLevel(player, monster);
    }

    protected override void OnFirstFrame()
    {
        var list = Enumerable.Range(0, Draws).ToList();
        for (var i = 0; i < Draws; i++)
            ConsoleLog.Info($"{list.GetRandomItem(Left)}");
    }
}
