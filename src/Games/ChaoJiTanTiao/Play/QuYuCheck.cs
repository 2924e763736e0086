namespace Vornwise.Games.ChaoJiTanTiao.Play;

/// <summary>The landing trigger (quyu, zone) under the jumper's feet: it notices a pillar's top and the ground.</summary>
/// <remarks>It is narrower than the jumper's body, so that striking a pillar's side is no landing.</remarks>
public sealed class QuYuCheck : Component, IContactHandler
{
    /// <summary>The name of the ground below the pillars, where a fall ends.</summary>
    public const string Ground = "GameOverCollider";

    public ChaoJiTanTiaoGameView? chaoJiTanTiaoGameView;
    public PlayerJump? playerJump;

    /// <summary>The next pillar contact is the first, on the pillar where the run starts.</summary>
    public bool isFirstIn = true;

    public void OnTriggerEnter(Collider other)
    {
        if (playerJump == null || chaoJiTanTiaoGameView == null)
            return;

        ConsoleLog.Info($"collider2d  {other.Object.Name}");
        if (other.Object.Tag == ZhuZi.Tag && other.Object.Parent?.Get<ZhuZi>() is { } pillar)
        {
            if (!isFirstIn)
                playerJump.LandOn(pillar);
            else
                playerJump.InsJinDuTiao(ismove: false);
            isFirstIn = false;
        }

        if (other.Object.Name == Ground)
            playerJump.Fall("结束调用2：" + other.Object.Name);
    }
}
