namespace Vornwise.Game.Common;

/// <summary>What a <see cref="CommonButton"/> asks of the running game.</summary>
public enum CommonButtonType
{
    None,
    Again,
    Next,
    Home,
    Refresh,
    Pause,
    Screenshot,
}
