using Vornwise.Shell.Base;

namespace Vornwise.Game.UI.Gameover;

/// <summary>The two layers of the result frame.</summary>
public sealed class GameoverViewNodeBinder : BaseBinder
{
    public CCGroup particleCCGroup = null!;
    public CCGroup uiCCGroup = null!;
}
