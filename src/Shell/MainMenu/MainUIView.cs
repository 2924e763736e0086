using Vornwise.Shell.Base;
using Vornwise.Shell.Config;

namespace Vornwise.Shell.MainMenu;

/// <summary>What the launch controller knows of a main menu.</summary>
public class MainUIView : ShellView<MainUIViewBinder>
{
    public virtual void InitData(AppConfig appConfig, List<AppConfig> appConfigs) { }
}
