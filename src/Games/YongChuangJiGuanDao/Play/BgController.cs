namespace Vornwise.Games.YongChuangJiGuanDao.Play;

/// <summary>A level's background: lights along the track that follow the frame's timeline, and arrows and a track light that flow at the run's speed.</summary>
public sealed class BgController : PemriMono
{
    public TimelinePlayer kuang = null!;
    public Figure[] jiantous = [];
    public Figure paodao_guang = null!;
    public Timeline kuang_zhengchang = null!, kuang_jiasu = null!;
    public Timeline[] kuangs_sudu = [];

    /// <summary>The traps and plants beside the track, which pass at the arrows' speed.</summary>
    public SideScenery? sides;

    private readonly float[] sudu = [0.5f, 1, 1.5f, 0];

    public void SetAnimationSpeed(int suduIndex)
    {
        kuang.Play(kuangs_sudu[suduIndex]);
        SetSpeed(sudu[suduIndex]);
    }

    public void StopAnimation()
    {
        kuang.Stop();
        SetSpeed(sudu[3]);
    }

    public void SetZhengCahngAnimation()
    {
        kuang.Play(kuang_zhengchang);
        SetSpeed(1);
    }

    private void SetSpeed(float speed)
    {
        foreach (var arrow in jiantous)
            arrow.Speed = speed;
        paodao_guang.Speed = speed;
        sides?.Speed = speed;
    }
}
