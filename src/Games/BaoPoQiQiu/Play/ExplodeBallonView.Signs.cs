using Vornwise.Game.Widgets;

namespace Vornwise.Games.BaoPoQiQiu.Play;

// The signs on the awning, all made afresh for each round: the banner, the round's count and the level's bar.
public sealed partial class ExplodeBallonView
{
    private const float BannerY = -140, BannerSeconds = 0.6f;

    private static readonly Vector2 LevelBarPlace = new(-121, -121);

    /// <summary>Where the banner hangs.</summary>
    public SceneObject TipImageBallon = null!;

    public Func<TipImageBallon> pre_TipImage = null!;
    public SceneObject jindutiaoParent = null!;
    public Func<JinDuTiao> pre_jindutiao = null!;
    public Func<JinDuTiao> pre_jindutiao2 = null!;

    /// <summary>The round's banner.</summary>
    private TipImageBallon? tipImageParent;

    /// <summary>The count of right balloons popped.</summary>
    private JinDuTiao? jinDuTiao;

    /// <summary>How far into its level the question is.</summary>
    private JinDuTiao? jinDuTiao2;

    private void InsTipImage()
    {
        tipImageParent?.Destroy();
        tipImageParent = TipImageBallon.Add(pre_TipImage());
        tipImageParent.InitData(Round.question.Unescape());
        tipImageParent.MoveYTo(BannerY, BannerSeconds).Eased(Ease.OutBack);
    }

    private void InsJinDuTiao()
    {
        jinDuTiao = Hud.Renew(jinDuTiao, jindutiaoParent, pre_jindutiao());
        ShowCount();
    }

    private void InsJinDuTiao2()
    {
        jinDuTiao2 = Hud.Renew(jinDuTiao2, jindutiaoParent, pre_jindutiao2()).At(LevelBarPlace);
        FillProgress(jinDuTiao2.BaoPoQiQiuInit2);
    }

    private void ShowCount() => jinDuTiao?.BaoPoQiQiuInit(rightCount, Answers.rightAnswers.Count);
}
