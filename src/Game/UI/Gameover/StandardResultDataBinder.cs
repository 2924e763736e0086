using Vornwise.Shell.Base;

namespace Vornwise.Game.UI.Gameover;

/// <summary>The texts of a success panel's lines.</summary>
public sealed class StandardResultDataBinder : BaseBinder
{
    public Text scoreText = null!;
    public Text addCoinText = null!;
    public Text exceedPercentText = null!;

    /// <summary>The wells of the score and of the new coins.</summary>
    public SceneObject scoreLine = null!, coinLine = null!;
}
