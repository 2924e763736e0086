using Vornwise.Games.WoShiXiaoChuShi.Play;

namespace Vornwise.Tests.Games.WoShiXiaoChuShi;

/// <summary>One question of the cooking game, past its spoken order, and the hand of a child who drags things.</summary>
internal sealed class Kitchen : IDisposable
{
    public const string Game = "WoShiXiaoChuShi";

    /// <summary>Long enough for any flight, pour or grill to end.</summary>
    private const float SettlingSeconds = 8;

    /// <param name="working">Whether to wait until the order has been named and the stations have woken.</param>
    public Kitchen(int level, int question, bool tutorials = false, bool working = true)
    {
        var guides = string.Join(',', Enumerable.Repeat(tutorials ? "false" : "true", 7));
        File.WriteAllText(App.ProgressPath(Game),
            $$"""{"userLevelDatas":[{"level":{{level}},"unlockTimuCount":{{question + 1}}}],"hasGuides":[{{guides}}]}""");
        App.LoadGame(Game);
        App.StartLevel(level);
        App.AdvanceUntil(() => App.Host.gameView is WoShiXiaoChuShiGameView { player: not null });
        if (working)
            App.AdvanceUntil(() => !View.mengban.IsActive);
    }

    public TestApp App { get; } = new();

    public WoShiXiaoChuShiGameView View => (WoShiXiaoChuShiGameView)App.Question;

    /// <summary>Points lost so far.</summary>
    public int Lost => View.maxScore - View.score;

    /// <summary>The first item on a shelf that a finger can reach and that fits.</summary>
    public T Shelf<T>(Func<T, bool>? fits = null) where T : WoShiXiaoChuShiFood =>
        App.FindAll<T>().First(food => !food.isHeld && food.image is { TakesHits: true } && App.CanTap(food) && (fits?.Invoke(food) ?? true));

    public WoShiXiaoChuShiFood Shelf(int foodInfoId, int size = -1) =>
        Shelf<WoShiXiaoChuShiFood>(food => food.foodInfoId == foodInfoId && food.size == size && food is not ZhuShi_Clone);

    /// <summary>Drags an item onto a node, or onto a point, and lets what it starts play out.</summary>
    public void Drop(Node food, Node onto, float settle = SettlingSeconds) => Drop(food, onto.Object.WorldRect.Center, settle);

    public void Drop(Node food, Vector2 onto, float settle = SettlingSeconds)
    {
        App.Drag(App.PointOn(food), onto, 0.4f);
        App.Advance(settle);
    }

    public void Dispose() => App.Dispose();
}
