/*
 * Carries a prop from press to effect. A press makes a picture and keeps it in thisDaoJuGame,
 * drags move it, and a release over a plank runs FanKui, which hands a bomb to Bomb and plays the
 * axe's blow itself. The plank comes from target, which the BanZi enter and exit events keep up to
 * date. A use is spent only when an effect starts, and IsWorking refuses new presses until that
 * effect is done with the picture.
 */
namespace Vornwise.Games.BeiKunDeXiaoMao.Play;

// Picking a prop up, carrying it over the planks and letting it go on one.
public sealed partial class DaoJu
{
    private const float AxeBlowSeconds = 0.5f;

    /// <summary>The press was taken, so its drags and release are too.</summary>
    private bool isHeld;

    void IPressHandler.OnPress(PointerEvent e)
    {
        // Not while a prop is at work: its picture is still in use.
        if (view.IsBusy || IsWorking)
            return;

        // Set before the count is checked, so a press with no uses left still has its drags and
        // release handled, only without a picture.
        isHeld = isMouseDown2 = true;
        thisDaoJuGame.Live()?.Destroy();
        thisDaoJuGame = null;
        isMouseDown = true;
        if (number <= 0)
            return;

        if (daoJuType == DaoJuType.ZhaDan)
            ZhaDanButton();
        else
            FuTouButton();
        thisDaoJuGame!.WorldPosition = e.Position;
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (!isHeld)
            return;

        isOnDrag = true;
        if (thisDaoJuGame.Live() is { } picture)
            picture.WorldPosition = e.Position;
    }

    void IPressHandler.OnRelease(PointerEvent e)
    {
        if (!isHeld)
            return;

        isHeld = isMouseDown2 = false;
        // ShowBanzi3 put the long planks under the mask, so they go back to the board before the
        // drop is judged, whether it hits or misses.
        if (daoJuType == DaoJuType.FuTou)
            view.HideBanzi3();
        if (!isMouseDown || !isOnDrag || target == null)
        {
            ConsoleLog.Info("!isMouseDown || !isOnDrag || this.target == null");
            thisDaoJuGame.Live()?.Destroy();
            (isMouseDown, isOnDrag) = (false, false);
            return;
        }

        if (number > 0)
            Run(FanKui());
    }

    /// <summary>A blast or a blow is still running on the dragged picture.</summary>
    private bool IsWorking { get; set; }

    private void ZhaDanButton()
    {
        var picture = Take(zhadan_pre());
        daoju_skele = picture.Descendant("boom")!.Get<Figure>();
        daojuImage = picture.Descendant("zhadanImage");
        picture.SetActive(true);
    }

    private void FuTouButton()
    {
        var picture = Take(futou_pre());
        daoju_skele = picture.Descendant("broken-futou")!.Get<Figure>();
        daojuImage = picture.Descendant("futou");
        view.ShowBanzi3();
    }

    private SceneObject Take(SceneObject picture)
    {
        Object.Add(picture);
        picture.SetParent(view.daojuParent, keepPlace: true);
        return rectTransform = thisDaoJuGame = picture;
    }

    private IEnumerable<Wait> FanKui()
    {
        // Caught now: hovering elsewhere during the blow must not change the plank it falls on.
        if (target is not { } plank)
            yield break;

        if (daoJuType == DaoJuType.ZhaDan)
        {
            Bomb(plank);
            yield break;
        }

        // The axe on a plank that is not 3 long only loses its picture; the use is kept, because
        // Use comes later.
        if (plank.obstacleInfo.l != 3)
        {
            thisDaoJuGame.Live()?.Destroy();
            yield break;
        }

        // The view's IsBusy reads isAxeWorking, so no piece takes a press until the short plank is
        // in place, two waits of 0.5 seconds later.
        IsWorking = view.isAxeWorking = true;
        Use();
        if (Sounds.AxeOf(view.level) is { } clip)
            view.futou_audio.PlayAlone(view.audioClips[clip]);
        daojuImage!.SetActive(false);
        // Levels outside 1 to 3 take the nearest skin: level 5 gives "l3", level 0 gives "l1".
        daoju_skele!.SetSkin($"l{Math.Clamp(view.level, 1, 3)}");
        daoju_skele.Object.SetActive(true);
        daoju_skele.Play(AxeAnimation);
        yield return Wait.Seconds(AxeBlowSeconds);
        plank.FuTou();
        yield return Wait.Seconds(AxeBlowSeconds);
        view.InsBanzi_FuTou(plank.obstacleInfo.d, plank);
        daoju_skele.Object.SetActive(false);
        target = null;
        (isMouseDown, isOnDrag) = (false, false);
        IsWorking = view.isAxeWorking = false;
    }

    private void Bomb(BanZi plank)
    {
        // Cleared by DaoJu_Complete when the blast animation ends. The view's isAxeWorking is left
        // alone, so the blast by itself does not hold up the other pieces.
        IsWorking = true;
        Use();
        daojuImage!.SetActive(false);
        daoju_skele!.Object.SetActive(true);
        if (Sounds.BombOf(view.level) is { } clip)
            view.zhadan_audio.PlayAlone(view.audioClips[clip]);
        daoju_skele.Play(BombAnimation, onComplete: DaoJu_Complete);
        plank.ZhaDan();
        // Removed before UpdateRange, which goes through banzis, so the bombed plank gets no new
        // range.
        view.banzis.Remove(plank.banziIndex);
        view.UpdateRange();
        (isMouseDown, isOnDrag) = (false, false);
    }

    private void DaoJu_Complete()
    {
        daoju_skele.Live()?.Object.SetActive(false);
        target = null;
        number_text.Value = "0";
        IsWorking = false;
    }

    private void Use()
    {
        number--;
        number_text.Value = $"{number}";
    }
}
