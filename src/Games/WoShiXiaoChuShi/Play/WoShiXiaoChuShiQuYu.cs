namespace Vornwise.Games.WoShiXiaoChuShi.Play;

/// <summary>A drop zone: a grill slot, a machine, the board, a plate, the customer. The pointer over it tells the foods.</summary>
/// <remarks>Zones must not lie inside one another, or both would hear the pointer.</remarks>
public class WoShiXiaoChuShiQuYu : Component, IHoverHandler
{
    public QuYuEnum quYuEnum;

    /// <summary>The food on a grill slot, or null while it is free.</summary>
    public WoShiXiaoChuShiFood? specificFood;

    /// <summary>The id a zone stands for, as a plate's; -1 none.</summary>
    public int foodid = -1;

    private WoShiXiaoChuShiGameView? mGameView;

    static WoShiXiaoChuShiQuYu() => Statics.ResetWith(() => (OnTargetEnter, OnTargetExit) = (null, null));

    public static event Action<WoShiXiaoChuShiQuYu>? OnTargetEnter;

    public static event Action<WoShiXiaoChuShiQuYu>? OnTargetExit;

    public WoShiXiaoChuShiGameView gameView => mGameView = mGameView.Live() ?? InParents<WoShiXiaoChuShiGameView>()!;

    void IHoverHandler.OnPointerEnter(PointerEvent e) => OnTargetEnter?.Invoke(this);

    void IHoverHandler.OnPointerExit(PointerEvent e) => OnTargetExit?.Invoke(this);

    /// <summary>Turns the zone's own picture clear and switches everything below it off.</summary>
    public virtual void SetImageColorHide()
    {
        if (Get<Image>() is { } image)
            image.Color = new Color(1, 1, 1, 0);
        foreach (var child in Object.Children)
            child.IsActive = false;
    }

    /// <summary>Plays a clip from the start, if the source is there and switched on.</summary>
    public static void Playaudio(AudioSource? audioSource, AudioClip? audioClip, bool isLoop)
    {
        if (audioSource is { Object.IsActiveInScene: true } && audioClip != null)
            audioSource.PlayAlone(audioClip, isLoop);
    }
}

/// <summary>The cola machine's zone, which carries the filled cup to the customer.</summary>
public sealed class XiaoChuShiQuYu : WoShiXiaoChuShiQuYu
{
    /// <summary>The filled cup.</summary>
    public Figure skele = null!;

    public Figure machine = null!;

    private SceneObject? cupHome;

    public IEnumerable<Wait> MovePlayer()
    {
        cupHome ??= skele.Object.Parent;
        var home = skele.Object.Position;
        skele.SetActive(true);
        machine.Play("keleji");
        skele.Object.SetParent(gameView.L2playerTrans);
        skele.MoveTo(new Vector2(0, -150), 1);
        yield return Wait.Seconds(1);
        skele.SetActive(false);

        // The cup goes back under the machine for the next cola.
        skele.Object.SetParent(cupHome!, keepPlace: false);
        skele.Object.Position = home;
        gameView.IsWanCheng();
    }
}
