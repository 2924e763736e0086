using Vornwise.Games.BeiKunDeXiaoMao.Data;

namespace Vornwise.Games.BeiKunDeXiaoMao.Play;

// The demo: the stored solution replayed from the start, after which the board is given back as the child left it.
public sealed partial class BeiKunDeXiaoMaoGameView
{
    private const float DemoStartSeconds = 0.5f;
    private const float DemoMoveSeconds = 0.6f;
    private const float DemoOutSeconds = 0.5f;
    private const float DemoEndSeconds = 1;

    public void ShowYanShiClick()
    {
        // Not while a piece glides: its cells are still those from before its move.
        if (IsBusy)
            return;

        SetAllBanziCat(false);
        InsBanzi(true);
        InsCat(true);
        yanshiButton.Object.SetActive(false);
        chongwanButton.SetActive(false);
        Run(ShowYanShi());
    }

    public void KaishiClick()
    {
        ShowLastData();
        kaishiButton.Object.SetActive(false);
        yanshiButton.Object.SetActive(true);
        chongwanButton.SetActive(true);
        SetAllBanziCat(true);
    }

    /// <summary>Puts every piece back at its record.</summary>
    public void ShowLastData()
    {
        cat.Object.KillTweens();
        cat.Object.Opacity = 1;
        cat.Object.SetParent(catParent, keepPlace: false);
        cat.skeletonGraphic.Play(Cat.Idle, loop: true);
        foreach (var plank in banzis.Values)
        {
            plank.Object.KillTweens();
            plank.SetPosition();
        }

        cat.SetPosition((float)cat.obstacleInfo.x, (float)round.y);
    }

    /// <summary>Takes the demo button away once the kitten is on its way out.</summary>
    public void HideYanShiButton() => yanshiButton.Object.SetActive(false);

    private IEnumerable<Wait> ShowYanShi()
    {
        yield return Wait.Seconds(DemoStartSeconds);
        foreach (var move in round.moves)
        {
            // A bombed plank is gone; its moves are left out.
            if (move.index == ObstacleMoveInfo.Kitten)
                cat.YanShiMove(move.x, move.y);
            else if (banzis.TryGetValue(move.index, out var plank) && !plank.isStruck)
                plank.YanShiMove(move.x, move.y);
            else
                continue;

            yield return Wait.Seconds(DemoMoveSeconds);
        }

        SetAllBanziCat(false);
        if (round.d == 0)
            cat.MoveOut0(true);
        else
            cat.MoveOut1(true);
        yield return Wait.Seconds(DemoOutSeconds);
        cat.Object.SetParent(catBanziParent, keepPlace: true);
        yield return Wait.Seconds(DemoEndSeconds);
        kaishiButton.Object.SetActive(true);
    }
}
