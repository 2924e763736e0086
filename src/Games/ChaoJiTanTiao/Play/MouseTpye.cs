namespace Vornwise.Games.ChaoJiTanTiao.Play;

/// <summary>Where a press on the play field stands.</summary>
public enum MouseTpye
{
    None = 0,
    Down = 1,
    Up = 2,
}
