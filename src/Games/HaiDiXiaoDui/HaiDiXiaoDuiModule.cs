using Vornwise.Games.HaiDiXiaoDui.Data;
using Vornwise.Games.HaiDiXiaoDui.Scenes;

namespace Vornwise.Games.HaiDiXiaoDui;

/// <summary>The undersea team (haidi xiaodui): a scene of the sea floor where a coral grows, with no rule of its own yet.</summary>
public sealed class HaiDiXiaoDuiModule : GameModule
{
    public override string Name => "HaiDiXiaoDui";

    public override int Index => 17;

    public override GameLook Look => new()
    {
        Title = "海底世界",
        Backdrop = "HaiDiXiaoDui/reef",
        SideBars = Color.Hex(0x2C86C9),
        LevelPictures = NumberedLevelPictures,
        LevelColors = [Color.Hex(0x2F8FCB), Color.Hex(0x1FA59A), Color.Hex(0x6A5ACD), Color.Hex(0xD9577A)],
    };

    public override TemplateModel NewModel(GameModel entry) => new HaiDiXiaoDuiModel(entry);

    public override PlayView NewPlayView() => PlayScene.Build();
}
