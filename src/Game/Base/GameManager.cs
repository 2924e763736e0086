namespace Vornwise.Game.Base;

/// <summary>Holds the list of the eighteen games.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    public List<GameModel>? gameModels;

    /// <summary>Reads the list again, and answers whether there is one.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(gameModels))]
    public bool InitData() => (gameModels = Json.Read<List<GameModel>>(Assets.Text(GameConst.GameConfig))) != null;
}
