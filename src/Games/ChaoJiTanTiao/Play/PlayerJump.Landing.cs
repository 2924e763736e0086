/*
 * Settles how a jump ends: on a pillar, on the ground, or in the air after too long a hold. LandOn
 * stops the jumper, moves thisZhuzi on and calls FallOnZhiZi, which counts the pillars, settles a
 * prop, scrolls the view and scores. Falls and overlong holds meet in LoseHeart, whose routine in
 * the view then puts the jumper back on thisZhuzi or ends the run. Clearing State and routine lets
 * the next press charge.
 */
using Vornwise.Games.ChaoJiTanTiao.Data;

namespace Vornwise.Games.ChaoJiTanTiao.Play;

// What a landing, a fall and the end of the flip mean.
public sealed partial class PlayerJump
{
    /// <summary>The end of the flip. After a hold that was too long it freezes the jumper, and a heart is lost.</summary>
    public void PlayerJump_Complete()
    {
        ConsoleLog.Info("翻跟头结束!!");
        ConsoleLog.Info($"isEnd  !!{isEnd}");
        if (isEnd)
        {
            State = MouseTpye.None;
            routine = null;
            return;
        }

        ConsoleLog.Info("超过按压最大值！！");
        // Frozen, it hangs in the air until the view's heart loss calls SetPos, which frees its
        // position again if hearts remain.
        _rigidbody.Velocity = Vector2.Zero;
        (_rigidbody.FreezesPosition, _rigidbody.FreezesRotation) = (true, true);
        LoseHeart("结束调用1");
        ConsoleLog.Info("游戏结束！！");
    }

    /// <summary>The jumper has reached the ground under the pillars.</summary>
    public void Fall(string reason)
    {
        ConsoleLog.Info("游戏结束！！");
        LoseHeart(reason);
    }

    /// <summary>The trigger has met the top of a pillar, after the run's first contact.</summary>
    public void LandOn(ZhuZi pillar)
    {
        SetRigidbodyConstraints2D();
        lastZhuzi = thisZhuzi;
        thisZhuzi = pillar;
        DestroyJinDuTiao();
        InsJinDuTiao(ismove: false);
        FallOnZhiZi(pillar);
        State = MouseTpye.None;
        routine = null;
    }

    /// <summary>Scores a landing on the pillar that is now <see cref="thisZhuzi"/>, and takes its prop.</summary>
    public void FallOnZhiZi(ZhuZi pillar)
    {
        var view = chaoJiTanTiaoGameView;
        if (pillar.haveHuojian)
            view.isCanDown = false;

        lastZhuzi.daoju.SetActive(false);
        view.PlayAudio(view.kaixin_audio, ChaoJiTanTiaoGameView.LandingClip);
        Object.SetParent(thisZhuzi);
        jumpCount = thisZhuzi.zhuziIndex - lastZhuzi.zhuziIndex;
        var moveX = thisZhuzi.X - lastZhuzi.X;
        // Counted before the prop is drawn, since GetDaoJuTpye compares zzCount with the level's
        // late limit.
        view.UpdataJumpCount(jumpCount);
        view.LeaveBehind(thisZhuzi.zhuziIndex);
        var x = Object.AnchoredPosition.X;
        var isCentre = minCentreX <= x && x <= maxCentreX;

        if (pillar.haveHuojian)
        {
            ConsoleLog.Info($"chaoJiTanTiaoGameView.GetDaoJuTpye()  {view.GetDaoJuTpye()}");
            if (view.GetDaoJuTpye() == DaoJuType.Ming)
            {
                ConsoleLog.Info("11111111111111");
                // Home records from this pillar on, so a mark left here would offer the prop again
                // in a restored run.
                pillar.haveHuojian = false;
                Run(GainHeart(pillar, moveX));
            }
            else
            {
                TakeRocket(pillar, moveX);
            }
        }
        else
        {
            view.FanKui(moveX, jumpCount);
        }

        // Pays for the landing alone, not for a rocket's flyCount: three pillars, centred, give 80
        // + 2 × 50 = 180 at the default scores, and the same pillar again gives nothing.
        view.UndataDefen(jumpCount, isCentre);
        UndataPiFu(view.defen);
        State = MouseTpye.None;
    }

    private IEnumerable<Wait> GainHeart(ZhuZi pillar, float moveX)
    {
        var view = chaoJiTanTiaoGameView;
        pillar.daoju.SetActive(false);
        addMing.SetActive(true);
        addMing.Play();
        view.SetlifeCount();
        view.FanKui(moveX, jumpCount);
        yield return Wait.Seconds(0.3f);
        quyu.Enabled = true;
        view.isCanDown = !view.isGameover;
    }

    private void TakeRocket(ZhuZi pillar, float moveX)
    {
        var view = chaoJiTanTiaoGameView;
        quyu.Enabled = false;
        view.PlayAudio(view.jiandaoju_audio, ChaoJiTanTiaoGameView.RocketPickClip);
        view.UpdataJumpCount(view.flyCount);
        view.InsZhuZi(view.flyCount + 1);
        pillar.haveHuojian = false;
        lastZhuzi = thisZhuzi;
        thisZhuzi = view.PillarAt(thisZhuzi.zhuziIndex + view.flyCount) ?? thisZhuzi;
        // The landing's own distance is added to the flight's, because FanKui is not called on
        // this path.
        view.Fly(moveX + (thisZhuzi.X - lastZhuzi.X));
        pillar.daoju.SetActive(false);
    }

    private void LoseHeart(string reason)
    {
        // over stays set until the view's routine ends, so a long hold and a fall within that time
        // cost one heart, not two.
        if (over != null)
            return;

        chaoJiTanTiaoGameView.ShowAiXin();
        ConsoleLog.Info(reason);
        over = chaoJiTanTiaoGameView.StartHeartLoss();
    }
}
