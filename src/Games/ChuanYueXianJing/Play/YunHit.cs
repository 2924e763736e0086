namespace Vornwise.Games.ChuanYueXianJing.Play;

/// <summary>Lets a one-off effect, such as an explosion in a pit, take itself away once it has played.</summary>
public sealed class YunHit : Component
{
    public float destoryWaitTime = 1;

    protected override void OnFirstFrame() => After(destoryWaitTime, Destroy);
}
