using Vornwise.Shell.Base;

namespace Vornwise.Game.UI.Gameover;

/// <summary>The references of the failed panel.</summary>
public sealed class FailedUIPaenlBinder : BaseUIBinder
{
    public Text titleText = null!;
    public Text failedTipText = null!;
}
