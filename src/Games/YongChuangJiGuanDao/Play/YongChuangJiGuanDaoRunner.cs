namespace Vornwise.Games.YongChuangJiGuanDao.Play;

/// <summary>The runner: a run cycle at three speeds, a little timeline for each lane, the dash into the door and a heal effect.</summary>
public sealed class YongChuangJiGuanDaoRunner : PemriMono
{
    public const float LaneSeconds = 0.8f, DoorSeconds = 1;
    public static readonly Vector2 DoorPlace = new(0, 277);

    public TimelinePlayer playableDirector = null!;
    public float man = 0.5f, zhengchang = 1, jiasu = 1.5f;

    /// <summary>The running figure: its speed by speed step.</summary>
    public Figure animator = null!;
    public SceneObject runnerPoaBu = null!;
    public Func<SceneObject> jiaxue_pre = null!;

    private readonly float[] sudu = [0.5f, 0.7f, 1.5f];
    private SceneObject? jiaxue;

    public void InitData(Timeline playableAsset) => PlayRun(playableAsset);

    public void PlayRun(Timeline playableAsset) => playableDirector.Play(playableAsset);

    /// <summary>Slides sideways into a lane. A later move to the door takes the position over.</summary>
    public void Move(SceneObject parent, Timeline playableAsset)
    {
        Object.SetParent(parent);
        Object.MoveXTo(0, LaneSeconds);
        PlayRun(playableAsset);
    }

    public void MoveToMen(SceneObject parent)
    {
        Object.SetParent(parent);
        Object.MoveTo(DoorPlace, DoorSeconds);
        Object.ScaleTo(0, DoorSeconds);
    }

    public void SetAnimSpeed(int suduIndex) => animator.Speed = sudu[suduIndex];

    public void PlayJiaXue()
    {
        jiaxue = Add(jiaxue_pre());
        foreach (var effect in jiaxue.AllInChildren<Particles>())
            effect.Play();
    }

    public void DesJiaXue() => jiaxue.Live()?.Destroy();
}
