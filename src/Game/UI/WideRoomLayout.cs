namespace Vornwise.Game.UI;

/// <summary>
/// Lays an upright game's screen out as a wide game's while the window has a wide game's room for it, and upright again
/// when the window no longer has; see <see cref="WindowLayer.HoldsWideRoom"/>.
/// </summary>
public sealed class WideRoomLayout : Component
{
    /// <summary>Called with true for the wide layout, false for the upright one, whenever the room changes.</summary>
    public Action<bool> layOut = null!;

    private bool? laidOutWide;

    protected override void OnEnable() => LayOutAnew();

    protected override void OnFrame() => LayOutAnew();

    private void LayOutAnew()
    {
        var wide = WindowLayer.HoldsWideRoom();
        if (wide == laidOutWide)
            return;

        laidOutWide = wide;
        layOut(wide);
    }
}
