namespace Vornwise.Games.ChaoJiTanTiao.Play;

/// <summary>The press catcher (jiance, to detect) over the play field: a press charges, its release jumps.</summary>
/// <remarks>Pointer events come before the jumper's frame, which starts charging in the frame of the press.</remarks>
public sealed class JianCeMouseDown : Component, IPressHandler
{
    public MouseTpye mouseTpye = MouseTpye.None;
    public PlayerJump? playerJump;
    public ChaoJiTanTiaoGameView? chaoJiTanTiaoGameView;

    public void InitData(PlayerJump playerJump, ChaoJiTanTiaoGameView view) =>
        (this.playerJump, chaoJiTanTiaoGameView) = (playerJump, view);

    public void OnPress(PointerEvent e)
    {
        if (mouseTpye != MouseTpye.None || chaoJiTanTiaoGameView is not { isCanDown: true })
            return;

        mouseTpye = MouseTpye.Down;
        ConsoleLog.Info("按下！！");
    }

    public void OnRelease(PointerEvent e)
    {
        if (mouseTpye != MouseTpye.Down || chaoJiTanTiaoGameView is not { isCanDown: true })
            return;

        mouseTpye = MouseTpye.Up;
        ConsoleLog.Info("抬起！！");
    }
}
