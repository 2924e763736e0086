using Vornwise.Shell.Overlays;

namespace Vornwise.Shell.Launch;

/// <summary>Tells the parent when progress can't be kept.</summary>
public sealed partial class AppLaunchUIView
{
    private static bool hasToldOfUnusableFolder;

    static AppLaunchUIView() => Statics.ResetWith(() => hasToldOfUnusableFolder = false);

    /// <summary>Once a run: a parent must know that stars earned from now on will be lost, while the child plays on.</summary>
    private void TellThatProgressIsNotKept(string folder)
    {
        StoredFile.CannotKeep -= TellThatProgressIsNotKept;
        if (hasToldOfUnusableFolder)
            return;

        hasToldOfUnusableFolder = true;
        EventManager.Broadcast(
            PemriEventType.ShowAlertMessage,
            new AlertMessage(
                "无法保存进度", $"这台电脑上现在保存不了进度和设置，孩子可以继续玩，但关掉以后，新得到的星星会丢失。\n保存的位置：{folder}",
                "知道了", anchor: TextAnchor.MiddleLeft, fontSize: 40));
    }
}
