namespace Vornwise.Games.WoShiXiaoChuShi.Play;

/// <summary>Something that is not lifted, such as a plate, and says its name when a child presses it.</summary>
public sealed class SaysItsName : Component, IPressHandler
{
    void IPressHandler.OnPress(PointerEvent e) => Get<ShiCaiAudio>()?.PlayAudio();
}
