namespace Vornwise.Games.GuaiShouYiBiHua.Play;

/// <summary>The monster's head (guaishou): pressed and dragged, it follows the blocks that the finger enters.</summary>
public sealed class GuaiShouYiBiHuaMonster : Component, IPressHandler, IDragHandler
{
    public const string Idle = "ide", Happy = "kaixin", Chomp = "chi";

    /// <summary>The head's gentle no to a block it can't reach.</summary>
    public const string Puzzled = "buxing";

    /// <summary>The chomp of each food.</summary>
    public static readonly string[] Chomps = ["chi1", "chi2", "chi3", "chi4"];

    /// <summary>Three bites, at these times after a chomp begins.</summary>
    private static readonly float[] BiteSeconds = [0, 0.4f, 0.4f];

    public bool isDown;
    public GuaiShouYiBiHuaFangKuai? target;
    public GuaiShouYiBiHuaFangKuai thisFangKuai = null!;
    public GuaiShouYiBiHuaGameView guaiShouYiBiHuaGameView = null!;
    public Figure monster_skele = null!;

    /// <summary>The next bite of the chomp that is going on, and the game time at which it is due.</summary>
    private int bite = BiteSeconds.Length;
    private double biteDue;

    /// <summary>The wait for the next breath, after a chomp.</summary>
    private Routine? breathing;

    private Action? chewed, beamed;

    public void InitData(GuaiShouYiBiHuaGameView view, GuaiShouYiBiHuaFangKuai block, FigureData skeletonDataAsset)
    {
        (guaiShouYiBiHuaGameView, thisFangKuai) = (view, block);
        monster_skele.Data = skeletonDataAsset;
        monster_skele.SetSkin(FigureData.DefaultSkin);
        monster_skele.Play(Idle, loop: true);
        view.PlayAudio(view.chi, Sound.Idle, isLoop: true);
    }

    public void SetHeadParent(GuaiShouYiBiHuaFangKuai block)
    {
        Object.SetParent(block, keepPlace: false);
        Object.AnchoredPosition = Vector2.Zero;
        thisFangKuai = block;
    }

    public void PlayAnim(string animName, bool isLoop)
    {
        breathing?.Stop();
        monster_skele.Play(animName, isLoop);
    }

    /// <summary>Chomps, beams, then idles again; a new chomp replaces one that is still going.</summary>
    public void Eat(string animName)
    {
        breathing?.Stop();
        monster_skele.Play(animName, onComplete: chewed ??= Chewed);
        (bite, biteDue) = (0, Time.Now);
        Bite();
    }

    /// <summary>Shakes its head at a block out of reach, then waits again; a chomp that is going on is left to finish.</summary>
    public void Puzzle()
    {
        if (monster_skele.Animation is { } playing && (playing == Happy || playing.StartsWith(Chomp, StringComparison.Ordinal)))
            return;

        breathing?.Stop();
        monster_skele.Play(Puzzled, onComplete: beamed ??= Beamed);
    }

    public void OnPress(PointerEvent e) => isDown = true;

    // Made once, since the head chomps at every step.
    private void Chewed() => monster_skele.Play(Happy, onComplete: beamed ??= Beamed);

    private void Beamed()
    {
        guaiShouYiBiHuaGameView.PlayAudio(guaiShouYiBiHuaGameView.chi, Sound.Idle, isLoop: true);
        breathing = GuaiShouYiBiHuaGameView.BreatheWithTheRest(monster_skele, Idle);
    }

    public void OnRelease(PointerEvent e) => isDown = false;

    protected override void OnCreate()
    {
        GuaiShouYiBiHuaFangKuai.OnTargetEnter += OnTargetEnter;
        GuaiShouYiBiHuaFangKuai.OnTargetExit += OnTargetExit;
    }

    protected override void OnDestroy()
    {
        GuaiShouYiBiHuaFangKuai.OnTargetEnter -= OnTargetEnter;
        GuaiShouYiBiHuaFangKuai.OnTargetExit -= OnTargetExit;
    }

    /// <summary>Counted in the frames rather than by a routine, since the head chomps at every step.</summary>
    protected override void OnFrame() => Bite();

    private void Bite()
    {
        for (; bite < BiteSeconds.Length && Time.Now >= biteDue; bite++)
        {
            guaiShouYiBiHuaGameView.PlayAudio(guaiShouYiBiHuaGameView.baji, Sound.Chomp);
            if (bite + 1 < BiteSeconds.Length)
                biteDue += BiteSeconds[bite + 1];
        }
    }

    private void OnTargetEnter(GuaiShouYiBiHuaFangKuai block)
    {
        target = block;
        if (guaiShouYiBiHuaGameView.isDianJi && isDown)
            guaiShouYiBiHuaGameView.FanKui(thisFangKuai, block);
    }

    private void OnTargetExit(GuaiShouYiBiHuaFangKuai block) => target = null;
}
