/*
 * Describes the balloon game to the shell by its name, index and look, and creates its model and
 * play view on request.
 */
using Vornwise.Games.BaoPoQiQiu.Data;
using Vornwise.Games.BaoPoQiQiu.Scenes;

namespace Vornwise.Games.BaoPoQiQiu;

/// <summary>Pop the balloons (bao po qiqiu): pop those whose numbers answer the banner.</summary>
public sealed class BaoPoQiQiuModule : GameModule
{
    public override string Name => "BaoPoQiQiu";

    public override int Index => 3;

    /// <summary>
    /// Built anew at each read, so changing a returned look does not alter the next one.
    /// </summary>
    public override GameLook Look => new()
    {
        Title = "爆破气球",
        Backdrop = "BaoPoQiQiu/fair",
        SideBars = Color.Hex(0xFFE3D6),
        LevelPictures = NumberedLevelPictures,
        LevelColors = [Color.Hex(0x4C9A36), Color.Hex(0x2B8FC6), Color.Hex(0xD9731A), Color.Hex(0x8262D6)],
    };

    public override TemplateModel NewModel(GameModel entry) => new BaoPoQiQiuModel(entry);

    public override PlayView NewPlayView() => PlayScene.Build();
}
