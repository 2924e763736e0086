/*
 * Builds the node tree of the settings dialog and fills its binder along the way. DialogOf makes
 * the binder and runs the builder given to it; within the nested calls the controls are stored in
 * binder fields as they are placed. SwitchRow, Switch and Choice make the repeated pieces, and the
 * play-time list feeds both the binder and the row of toggles.
 */
using Vornwise.Shell.Launch;
using Vornwise.Shell.Parental;
using static Vornwise.Shell.Scenes.ShellParts;

namespace Vornwise.Shell.Scenes;

/// <summary>The layout of the settings screen, with the play-time choices.</summary>
internal static class SettingsScene
{
    private const float Width = 1280;
    /// <summary>
    /// Five pills of 208 with four gaps of 14 take 1096, which fits the well of 1160; a sixth would
    /// not.
    /// </summary>
    private const float ChoiceWidth = 208;

    /// <summary>From the middle of a switch's track to the knob's place at either end.</summary>
    private const float KnobTravel = 84;

    private static readonly RestTimeInfo[] Choices =
        [new(-1, "不限"), new(15, "15分钟"), new(30, "30分钟"), new(45, "45分钟"), new(60, "60分钟")];

    public static SettingUIView Settings() => DialogOf<SettingUIView, SettingUIViewBinder>(Width, binder =>
    {
        // The spread gives the binder a collection of its own, in the same order as the toggles
        // made from Choices below.
        binder.restTimeInfos = [.. Choices];
        return
        [
            TitledCard(Width, 860, Tone.Sky, Title("设置"),
                binder.hideBtn = CloseButton(),
                SwitchRow(Icons.Music, "音乐", binder.musicBtn = Switch("music switch")).At(-296, 200),
                SwitchRow(Icons.Effects, "音效", binder.effectBtn = Switch("effect switch")).At(296, 200),
                Well(1160, 350,
                    Label("每次游戏时长", 48).At(0, 116),
                    binder.toggleGroup = Row(14, [.. Choices.Select(Choice)]).At(0, -4).As<ToggleGroup>(),
                    Label($"时间一到，游戏会暂停，请孩子休息{AppLaunchUIBinder.UsualRestMinutes}分钟。", 34)
                        .At(0, -120)).At(0, -84),
                Row(80,
                    binder.yyxyBtn = Link("agreement", "用户协议"),
                    binder.yszcBtn = Link("privacy", "隐私政策"),
                    binder.declareBtn = Link("declaration", "儿童保护声明"),
                    binder.sqglBtn = Link("data folder", "数据文件夹")).At(0, -330)),
        ];
    });

    /// <summary>
    /// Places are from the well's middle. Two wells of 568 at -296 and 296 span 1160 with 24
    /// between them, as wide as the well below.
    /// </summary>
    private static Image SwitchRow(Sprite icon, string label, SwitchButton slider) => Well(568, 170,
        Picture(icon).Tinted(Palette.Ink).At(-220, 0),
        Label(label, 48).At(-112, 0),
        slider.At(116, 0));

    // A parent reads a switch as on when its knob is at the right, as on a phone.
    private static SwitchButton Switch(string name)
    {
        // The knob is made first because it is needed twice: as a child of the track and as the
        // dot of the switch.
        var knob = Picture("Shell/controls#knob");
        return Picture("Shell/controls#on", knob).Named(name).TakingHits(margin: 16).AsButton().Clicking()
            .As(new SwitchButton
            {
                onSprite = "Shell/controls#on",
                offSprite = "Shell/controls#off",
                dot = knob.Object,
                leftPos = new(KnobTravel, 0),
                rightPos = new(-KnobTravel, 0),
            });
    }

    private static PemriToggle Choice(RestTimeInfo choice)
    {
        var chosen = Pill(Tone.Yellow, ChoiceWidth, Picture(Art.Right).Sized(60, 60).At(78, 50)).Named("chosen").Hidden();
        return Pill(Tone.Paper, ChoiceWidth, chosen, Label("", 42).At(0, 7)).Named(choice.content).TakingHits(margin: 6)
            .With(new Toggle()).WithEffect("Common/click").As(new PemriToggle { duigou = chosen.Object });
    }
}
