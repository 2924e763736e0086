namespace Vornwise.Game.UI.Gameover;

/// <summary>The success panel after a level's last question; only its template differs.</summary>
public sealed class PassedUIPanel : SuccessedUIPanel;
