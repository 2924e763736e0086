using Vornwise.Game.Widgets;
using Vornwise.Games.BeiKunDeXiaoMao.Data;

namespace Vornwise.Games.BeiKunDeXiaoMao.Play;

/// <summary>
/// Plays one plank puzzle: it lays out the board, counts the moves, and scores the kitten's way out against the
/// shortest one. Its idle hint, tutorial, demo and gifts are in files of their own.
/// </summary>
public sealed partial class BeiKunDeXiaoMaoGameView : PlayView<BeiKunDeXiaoMaoModel, BeiKunDeXiaoMaoLevelData>
{
    /// <summary>Points of each move's ten that a move beyond the shortest way costs.</summary>
    public const int Koufen = 2;

    private const int PointsPerMove = 10;
    private const int LeastPoints = 2;

    private static readonly Color StepColor = Color.Hex(0x5B3A29);

    /// <summary>A deep red that stays clear of the ink in grey.</summary>
    private static readonly Color OverStepColor = Color.Hex(0xD8433B);

    /// <summary>The background; level 3 shows its first child, and each level's timeline plays under it.</summary>
    public Image bg = null!;

    /// <summary>The board, whose lower-left corner holds the pieces.</summary>
    public Image gezi = null!;

    /// <summary>The gate beside the board, at the kitten's row.</summary>
    public Image geziMove = null!;

    public Sprite[] sprites_bg = [];
    public Sprite[] sprites_gezi = [];
    public Sprite[] sprites_geziMove = [];
    public Func<TimelinePlayer>[] playableDirector_pre = [];
    public TimelinePlayer? playableDirector;

    public Func<Cat> cat_pre = null!;
    public Cat cat = null!;
    public SceneObject catBanziParent = null!;
    public SceneObject catParent = null!;

    /// <summary>The board's width in canvas units.</summary>
    public float parentSize = 939;

    public float geziSize;

    /// <summary>A cell's size on the screen, in canvas units: the board is drawn a little smaller than its own units.</summary>
    public float CellOnScreen => geziSize * catBanziParent.WorldScale.X;

    /// <summary>Horizontal 2 and 3 long, then vertical 2 and 3 long.</summary>
    public Func<BanZi>[] banzi_pre = [];

    /// <summary>What the kitten walks to through the right gate and through the left one.</summary>
    public SceneObject outParent0 = null!;

    public SceneObject outParent1 = null!;

    /// <summary>Moves counted so far.</summary>
    public int BuShuIndex;

    public int koufen = Koufen;

    public Button yanshiButton = null!;
    public Button kaishiButton = null!;
    public SceneObject chongwanButton = null!;

    /// <summary>The cells of the board by their names, such as "3_0".</summary>
    public Dictionary<string, BlockInfo> blockDic = [];

    public Func<JinDuTiao> pre_jinDuTiao = null!;
    public SceneObject top = null!;
    public JinDuTiao? jinDuTiao;

    /// <summary>The sounds by their places in <see cref="Sounds"/>.</summary>
    public AudioClip?[] audioClips = [];

    public AudioSource futou_audio = null!;
    public AudioSource zhadan_audio = null!;
    public AudioSource xiaomao_audio = null!;
    public AudioSource xiaomaoHappy_audio = null!;
    public AudioSource yidong_audio = null!;
    public AudioSource bgm = null!;
    public AudioSource xiayu_audio = null!;
    public AudioSource lihe_audio = null!;
    public AudioSource feiqingting_audio = null!;
    public AudioSource guoguan = null!;
    public AudioSource bulin = null!;

    /// <summary>The planks by their index in the question; a bombed one's key is gone.</summary>
    public Dictionary<int, BanZi> banzis = [];

    public Text stepText = null!;

    /// <summary>The moves of the shortest way out, the kitten's walk to the gate included.</summary>
    public int optimalStep;

    /// <summary>The question's record: the first of its rounds.</summary>
    public BeiKunDeXiaoMaoRoundData round => data.datas[0];

    /// <summary>A piece glides or the axe works: cells may be stale, so presses wait.</summary>
    public bool IsBusy
    {
        get
        {
            if (isAxeWorking || cat.isGliding)
                return true;
            foreach (var plank in banzis.Values)
            {
                if (plank.isGliding)
                    return true;
            }

            return false;
        }
    }

    /// <summary>Whether a piece may take a press now: not while anything glides, nor outside the tutorial's step.</summary>
    public bool CanTouch(PlankPiece piece) =>
        piece is not BanZi { isStruck: true } && !IsBusy && (!isNewGuide || curGuide == piece.Object);

    /// <summary>The kitten's range, then every present plank's.</summary>
    public void UpdateRange()
    {
        cat.UpdateRange();
        foreach (var plank in banzis.Values)
            plank.UpdateRange();
    }

    /// <summary>
    /// Shows the counted moves out of the shortest way. Past it the count goes on for the score, but the counter stays
    /// at the shortest way and turns red, so that it never shows a child a wrong sum.
    /// </summary>
    public void UpdateStep()
    {
        var over = BuShuIndex > optimalStep;
        stepText.Value = $"{(over ? optimalStep : BuShuIndex)}/{optimalStep}";
        stepText.Color = over ? OverStepColor : StepColor;
    }

    /// <summary>Whether the kitten, the planks and the prop buttons take the pointer.</summary>
    public void SetAllBanziCat(bool isRaycastTarget)
    {
        cat.SetRaycastTarget(isRaycastTarget);
        foreach (var plank in banzis.Values)
        {
            if (!plank.isStruck)
                plank.SetRaycastTarget(isRaycastTarget);
        }

        futou.SetRaycastTarget(isRaycastTarget);
        zhadan.SetRaycastTarget(isRaycastTarget);
    }

    /// <summary>
    /// Scores the counted moves against the shortest way out: each one beyond it costs two of its ten points. A bomb or
    /// an axe can make the way shorter still, but never earns more than the whole pool.
    /// </summary>
    public void ShowJieSuan()
    {
        var a = round.moves.Count + 1;
        var pool = PointsPerMove * a;
        var b = Math.Clamp(pool - (BuShuIndex - a) * koufen, LeastPoints, pool);
        score = (int)MathF.Round((float)b / pool * 100, MidpointRounding.ToEven);
        ShowGameLevelResult();
    }

    protected override void InitData(int level, int timuIndex, BeiKunDeXiaoMaoLevelData data)
    {
        isNewGuide = round.guide != -1;
        yanshiButton.Object.SetActive(!isNewGuide);
        InitBlocks();
        optimalStep = round.moves.Count + 1;
        UpdateStep();
        geziSize = parentSize / round.w;
        SetBgGameObject();
        InsBanzi(false);
        InsCat(false);
        UpdateRange();
        SetGeZiPos();
        yanshiButton.Clicked += ShowYanShiClick;
        kaishiButton.Clicked += KaishiClick;
        InsJinDuTiao();
        futou.InitData(DaoJuType.FuTou, this, 1);
        zhadan.InitData(DaoJuType.ZhaDan, this, 1);
        InsLiWu(round.redProp switch { 0 => LiWuType.YunDuo, 1 => LiWuType.QingTing, _ => LiWuType.None });
        InsLiWu(round.blueProp switch { 0 => LiWuType.ZhaDan, 1 => LiWuType.FuTou, _ => LiWuType.None });
        bgm.PlayAlone(audioClips[Sounds.Music], loop: true);
        PlayGuide();
        isCaoZuo = true;
        jiancecaozuo = Run(JianCeCaoZuo());
    }

    private void InitBlocks()
    {
        blockDic.Clear();
        for (var i = 0; i < round.w; i++)
        {
            for (var j = 0; j < round.h; j++)
            {
                var block = new BlockInfo(i, j);
                blockDic.Add(block.name, block);
            }
        }
    }

    private void InsJinDuTiao()
    {
        jinDuTiao = Hud.Renew(jinDuTiao, top, pre_jinDuTiao());
        FillProgress(jinDuTiao.XingQiuXuanWuInit);
    }
}
