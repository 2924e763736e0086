using Vornwise.Game.Template.Scenes;
using Vornwise.Shell.Config;

namespace Vornwise.Game.Template;

/// <summary>All that the app needs to know of a game. From it the template builds the game's scene.</summary>
public abstract class GameModule : IModule
{
    private const int LevelCount = 4;

    /// <summary>The resource name, which is also the name of the game's folders.</summary>
    public abstract string Name { get; }

    /// <summary>The game's position in "GameConfig".</summary>
    public abstract int Index { get; }

    public abstract GameLook Look { get; }

    /// <summary>The pieces "1" to "4" of the game's own picture "levels".</summary>
    protected Sprite[] NumberedLevelPictures =>
        [.. Enumerable.Range(1, LevelCount).Select(level => Assets.Sprite($"{Name}/levels#{level}"))];

    public static string SceneOf(string game) => SceneNames.OfGame(game);

    public abstract TemplateModel NewModel(GameModel entry);

    /// <summary>Builds the screen on which one question is played.</summary>
    public abstract PlayView NewPlayView();

    /// <summary>
    /// By level, the pictures, folders or family members ("DaDiShu/shapes#aa1", "#a*") of the game's pack that only
    /// that level's questions show, such as its scenery; never the select screen's. They are prepared as the level
    /// starts, and given back when another does, so that the game holds one level's at a time.
    /// </summary>
    public virtual string[][] LevelScenery => [];

    /// <summary>
    /// Pictures or families that single questions show, a few of many each, such as a quiz's pictures. The model names
    /// the members that a question shows (<see cref="TemplateModel.SceneryOf"/>); they are prepared as it starts and
    /// given back when another does.
    /// </summary>
    public virtual string[] QuestionScenery => [];

    /// <summary>
    /// The first level whose scenery is all its own, or none. From it on the select screen's backdrop and level pictures
    /// are given back while a question plays, and Home waits for them to be ready again before the select screen shows.
    /// </summary>
    public virtual int? GivesBackSelectSceneryFrom => null;

    /// <summary>What the select screen alone shows, by name: its backdrop and its cards' pictures.</summary>
    public virtual string[] SelectScenery => [Look.Backdrop, $"{Name}/levels#*"];

    /// <summary>A game whose host view departs from the template answers its own kind.</summary>
    public virtual HostView NewHostView() => new();

    public void Register(Catalog catalog) => catalog.AddScene(
        new SceneDefinition(SceneOf(Name), () => GameScene.Build(this), Packs: ["Common", Name])
        {
            CanvasSize = () => Look.Orientation.Pick([Screen.Landscape, Screen.Portrait]),
            PreparedLater = [.. LevelScenery.SelectMany(names => names), .. QuestionScenery],
            PreparedFirst = () => [Look.Backdrop],
        });
}
