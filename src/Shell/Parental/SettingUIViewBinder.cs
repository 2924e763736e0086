using Vornwise.Shell.Base;

namespace Vornwise.Shell.Parental;

/// <summary>The switches, play-time choices and links of the settings screen.</summary>
public sealed class SettingUIViewBinder : DialogBinder
{
    public Button hideBtn = null!;
    public SwitchButton musicBtn = null!, effectBtn = null!;
    public ToggleGroup toggleGroup = null!;

    /// <summary>One for each toggle, in their order.</summary>
    public List<RestTimeInfo> restTimeInfos = [];

    /// <summary>User agreement (yong hu xie yi), privacy policy (yin si zheng ce), permissions (shou quan guan li).</summary>
    public Button yyxyBtn = null!, yszcBtn = null!, sqglBtn = null!;

    /// <summary>The child protection statement, which is otherwise reached only from the first start's notice.</summary>
    public Button declareBtn = null!;

    public List<PemriToggle> pemriToggles => field ??= AllInChildren<PemriToggle>();
}
