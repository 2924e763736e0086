using System.Globalization;
using Vornwise.Games.ChaoJiTanTiao.Data;

namespace Vornwise.Games.ChaoJiTanTiao.Play;

/// <summary>The jump game's play view: one run along endless pillars, with points, five hearts and props.</summary>
public sealed partial class ChaoJiTanTiaoGameView : PlayView<ChaoJiTanTiaoModel, ChaoJiTanTiaoLevelData>
{
    public const int Hearts = 5, Levels = 3;

    /// <summary>The scenery of each level, by level − 1: background, and the far, near and pillar layers.</summary>
    public SceneObject[] bgs = new SceneObject[Levels];

    public SceneObject[] move_gameobject1 = new SceneObject[Levels], move_gameobject2 = new SceneObject[Levels],
        move_gameobject3 = new SceneObject[Levels];

    public Func<PlayerJump> player_pre = null!;
    public JianCeMouseDown jianCeMouseDown = null!;
    public SpriteManager spriteManager = null!;

    /// <summary>The flying jumper, shown in place of the jumper during a rocket flight.</summary>
    public Figure playerFly = null!;

    /// <summary>The parent of the timing bar (jindutiao).</summary>
    public SceneObject jdtParent = null!;

    /// <summary>The points (defen).</summary>
    public Text defen_text = null!;

    /// <summary>The heart icons (aixin), and the effect of a heart lost.</summary>
    public Image[] aixins = null!;

    public Particles aixin = null!;

    public PlayerJump playerJump = null!;

    public int defen;

    /// <summary>Carried into and out of the run record unchanged.</summary>
    public int centerScore;

    public bool isGameover;

    /// <summary>Pillars passed.</summary>
    public int zzCount;

    public int lifeCount = Hearts;

    /// <summary>Presses are taken.</summary>
    public bool isCanDown = true;

    public int jumpScore = 50, jumpCentreScore = 80, flyCount = 5;

    /// <summary>The run was taken up again from its record (huifu, restored), with so many points.</summary>
    public bool isHuiFu;

    public int lastFenshu;

    private ChaoJiTanTiaoUserTimuData? userTimuData;

    public ChaoJiTanTiaoView host => (ChaoJiTanTiaoView)view;

    /// <summary>Takes the run up again when Home left one, and otherwise plays the fresh pillars.</summary>
    protected override void InitData(int level, int timuIndex, ChaoJiTanTiaoLevelData data)
    {
        var row = model.curLevelInfo;
        (flyCount, jumpScore, jumpCentreScore) = (row.flyCount, row.jumpScore, row.jumpCentreScore);

        // A run is paid against the best from before it, which its own landings raise.
        model.bestBeforeRun = model.GetHighestScore();
        userTimuData = model.userTimuData;
        if (userTimuData is { score: > 0, recordData: { data: { } recorded } record } && CanLayOut(recorded))
        {
            isHuiFu = true;
            defen = userTimuData.score;
            (this.data, zzCount, centerScore) = (recorded, record.zzCount, record.centerScore);
            lifeCount = Math.Clamp(record.life, 1, Hearts);
            ShowHearts();
            lastFenshu = defen;
        }

        defen_text.Value = defen.ToString(CultureInfo.InvariantCulture);
        ShowScenery();
        FirstInsZhuZi();
        playerJump = zhuZis[0].Object.Add(player_pre());
        (playerJump.thisZhuzi, playerJump.lastZhuzi) = (zhuZis[0], zhuZis[0]);
        playerJump.InitData(this, jianCeMouseDown, lifeCount);
        jianCeMouseDown.InitData(playerJump, this);
        StartAmbience();
    }

    /// <summary>Before the host closes the view: records the run, or clears it when it has ended, and saves.</summary>
    public override void Home()
    {
        host.GetResult();
        JiLuShuJu();
    }

    /// <summary>Records the pillars from the jumper's on, and where a prop stands among them.</summary>
    private void JiLuShuJu()
    {
        if (isGameover)
        {
            model.RecordLastData(level, timuIndex, 0, null);
            return;
        }

        var newData = new ChaoJiTanTiaoLevelData();
        var round = new ChaoJiTanTiaoRoundData();
        newData.datas.Add(round);
        var from = playerJump.thisZhuzi.zhuziIndex;
        for (var i = 0; pillars.Count > 0; i++)
        {
            round.pillars.Add(pillars.Dequeue());
            if (PillarAt(from + i) is { haveHuojian: true })
                newData.rocketIndex = i;
        }

        model.RecordLastData(level, timuIndex, defen, new RecordData(zzCount, lifeCount, centerScore, newData));
    }

    /// <summary>A record that a damaged file has left without pillars, or with pictures unknown, is played afresh.</summary>
    private bool CanLayOut(ChaoJiTanTiaoLevelData recorded)
    {
        var known = recorded.datas is [{ pillars.Count: > 0 } round, ..]
            && round.pillars.TrueForAll(pillar => spriteManager.spriteDic.ContainsKey(pillar.name));
        if (!known)
            ConsoleLog.Error($"恢复记录无效 {Json.Write(recorded)}");
        return known;
    }

    private void ShowHearts()
    {
        for (var i = 0; i < aixins.Length; i++)
            aixins[i].SetActive(i < lifeCount);
    }
}
