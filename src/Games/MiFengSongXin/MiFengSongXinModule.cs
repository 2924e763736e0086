/*
 * Plugs the bee game into the surrounding program through overrides: a fixed name and index, the
 * look, and factories that wrap the given entry in a new model and build the play view.
 */
using Vornwise.Games.MiFengSongXin.Data;
using Vornwise.Games.MiFengSongXin.Scenes;

namespace Vornwise.Games.MiFengSongXin;

/// <summary>The bee delivers letters (mifeng songxin): remember the address, then tap the window that shows it.</summary>
public sealed class MiFengSongXinModule : GameModule
{
    public override string Name => "MiFengSongXin";

    public override int Index => 7;

    /// <summary>
    /// Made anew on each read, so a change to one returned look doesn't reach the next.
    /// </summary>
    public override GameLook Look => new()
    {
        Title = "蜜蜂送信",
        Backdrop = "MiFengSongXin/sea",
        SideBars = Color.Hex(0x2F7FB8),
        LevelPictures = NumberedLevelPictures,
        LevelColors = [Color.Hex(0xD9572B), Color.Hex(0x2F8FC4), Color.Hex(0x7458C4), Color.Hex(0x3E8C4A)],
        Findings = Findings.All,
    };

    public override TemplateModel NewModel(GameModel entry) => new MiFengSongXinModel(entry);

    public override PlayView NewPlayView() => PlayScene.Build();
}
