using Vornwise.Shell.Base;

namespace Vornwise.Game.UI.Gameover;

/// <summary>The texts of a success panel's lines.</summary>
public sealed class StandardResultDataBinder : BaseBinder
{
    public Text scoreText = null!;
    public Text addCoinText = null!;
    public Text exceedPercentText = null!;
}
