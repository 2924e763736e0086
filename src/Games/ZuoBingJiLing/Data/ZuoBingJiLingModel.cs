/*
 * Binds the ice-cream level, recipe and question types to the shared recipe model, lets every
 * level start unlocked, and logs the save path, a null check and the JSON.
 */
namespace Vornwise.Games.ZuoBingJiLing.Data;

/// <summary>The ice-cream game's levels, recipes and progress.</summary>
public sealed class ZuoBingJiLingModel(GameModel entry)
    : RecipeModel<ZuoBingJiLingLevelInfo, ZuoBingJiLingLevelConfig, ZuoBingJiLingLevelData>(entry)
{
    protected override bool StartsUnlocked(int level) => true;

    protected override void LogSave(string json)
    {
        ConsoleLog.Info($"userDataFilePath {userDataFilePath}");
        ConsoleLog.Info($"(null == zuoBingJiLingUserData) {userData == null}");
        ConsoleLog.Info($"json {json}");
    }
}
