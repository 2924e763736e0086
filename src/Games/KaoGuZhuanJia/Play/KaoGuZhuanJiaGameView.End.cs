/*
 * Closes each round and the whole question, and runs the clock and the guides. ShowComplete plays
 * the panel on a paused game, and EndComplete then opens the next scroll or ends the question.
 * Winning and running out of time both go through CheckGameover, which only acts once. The guide
 * methods share curGuide and guidedParent, so that one guide shows at a time and its object can be
 * put back.
 */
using Vornwise.Game.UI;

namespace Vornwise.Games.KaoGuZhuanJia.Play;

/// <summary>The completion panel, the countdown with its lights, the end of the question and its guides.</summary>
public sealed partial class KaoGuZhuanJiaGameView
{
    private const float GuideLetterWidth = 64, ScreenMargin = 24, HalfCanvas = 960;
    private const float CompleteSoundAt = 0.5f, CompleteHideAt = 2.0f, CompleteEndAt = 2.2f;

    public void ShowComplete()
    {
        // CheckPieceItem set this and Right leaves it set on a complete picture. PauseGame takes
        // over from here; a flag left on would outlast ResumeGame into the next round.
        isPause = false;
        PauseGame(showView: false);
        wancheng.SetActive(true);
        var chip = curChip;
        yingzi.Object.SetActive(chip.hasShadow);
        if (chip.hasShadow)
        {
            yingzi.Sprite = PieceItem.WholeName(level, chip.yingzi);
            yingzi.SetNativeSize();
        }

        mainChipImage.Sprite = PieceItem.WholeName(level, chip.targetName);
        mainChipImage.SetNativeSize();
        wanchengAnimator.PlayShowAnimation();
        // Unscaled, because the game is paused and this sequence is what resumes it. Hiding starts
        // 0.2 seconds before EndComplete switches the panel off.
        new Sequence(this)
            .At(CompleteSoundAt, Tween.Timer(this, 0, () => completeAudioSource.Play(completeAudio)))
            .At(CompleteHideAt, Tween.Timer(this, 0, () => wanchengAnimator.PlayHideAnimation()))
            .At(CompleteEndAt, Tween.Timer(this, 0, EndComplete))
            .Unscaled();
    }

    private void EndComplete()
    {
        wancheng.SetActive(false);
        // Behind the pause panel or the rest screen the game stays paused: they resume it themselves.
        if (!IsHeldElsewhere())
            ResumeGame();
        // After the last round the index equals the number of rounds, so curChip must not be read
        // any more.
        curRoundIndex++;
        if (curRoundIndex == data.datas.Count)
        {
            ConsoleLog.Info("找到全部碎片，游戏结束");
            CheckGameover(true);
            return;
        }

        Run(ShowJuanZhou(data.datas[curRoundIndex]));
    }

    /// <summary>
    /// A pause view that exists under an inactive parent doesn't count as holding the game.
    /// </summary>
    private bool IsHeldElsewhere() => IsResting || Stage.Current.Root.InChildren<PauseView>() is { } pause && pause.parent.IsActiveInScene;

    public void ShowDaojishi()
    {
        leftSeconds = (int)levelInfo.limitedSeconds;
        // A limit of zero or less means no countdown: the clock isn't switched on and time can't
        // end the question.
        if (leftSeconds <= 0)
            return;
        daojishi.SetActive(true);
        // Two routines running at once would both take seconds off leftSeconds.
        countdown?.Stop();
        countdown = Run(Countdown());
    }

    private IEnumerable<Wait> Countdown()
    {
        while (true)
        {
            // Tested before the wait, so the clock shows 00:00 before the question ends as failed.
            if (leftSeconds <= 0)
            {
                ConsoleLog.Info($"时间到了，游戏结束 leftSeconds {leftSeconds}");
                Seconds2String(leftSeconds);
                CheckGameover(false);
                yield break;
            }

            Seconds2String(leftSeconds);
            // Compares the seconds elapsed: with a limit of 90 and a start time of 30, the lights
            // go out when 60 seconds are left. The match is exact, and the elapsed time moves in
            // steps of one second.
            if ((float)(levelInfo.limitedSeconds - leftSeconds) == data.lightStartTime)
                ShowLight();
            if (isPause)
                yield return Wait.Frame;
            yield return Wait.Seconds(1);
            leftSeconds--;
        }
    }

    public void Seconds2String(int seconds)
    {
        minuteText.Value = (seconds / 60).ToString("00");
        secondText.Value = (seconds % 60).ToString("00");
        daojishiText.Value = ":";
    }

    public void ShowLight()
    {
        lightAnimator.Enabled = true;
        black.SetActive(true);
    }

    public void CheckGameover(bool isSuccessed)
    {
        // The first result stands: a late timeout can't overwrite a win, nor the other way round.
        if (isGameover)
            return;
        countdown?.Stop();
        isGameover = true;
        canTake = false;
        // defen starts at 100 and loses 20 for each wrong fragment, down to 20, so two mistakes
        // score 60. Running out of time scores 0.
        score = isSuccessed ? defen : 0;
        if (isSuccessed)
            ConsoleLog.Info($"defen {defen} score {score}");
        ShowGameLevelResult();
    }

    /// <summary>Shows a guide unless one shows already or it was ended before.</summary>
    public override bool ShowGuide(SceneObject obj, int guideIndex)
    {
        if (curGuide >= 0 || isGameover)
            return false;
        // Read before the guide view gets the object, since it may move it under its own parent;
        // EndGuide needs the old one.
        var parent = obj.Parent;
        if (!guideView.ShowGuide(obj, guideIndex))
            return false;
        (curGuide, guidedParent) = (guideIndex, parent);
        KeepOnScreen(guideView.curGuideNode?.guideText);
        return true;
    }

    /// <summary>A guide's words beside a fragment at the edge of the ground would run off the screen.</summary>
    private static void KeepOnScreen(Text? text)
    {
        if (text == null)
            return;
        // Ten letters give 10 * 64 / 2 + 24 = 344, so the text's centre is kept within ±616.
        // Math.Clamp needs half to be at most 960, which holds up to 29 letters.
        var half = text.Value.Length * GuideLetterWidth / 2 + ScreenMargin;
        var world = text.Object.WorldPosition;
        text.Object.WorldPosition = world with { X = Math.Clamp(world.X, -HalfCanvas + half, HalfCanvas - half) };
    }

    /// <summary>Resumes the game; ends the guide if it is the one on show, and puts its object back where it was.</summary>
    public override void EndGuide(int guideIndex)
    {
        // Runs for any index, even when the guide isn't on show or was ended before.
        base.EndGuide(guideIndex);
        if (guideIndex != curGuide || userData.hasGuides[guideIndex])
            return;
        userData.hasGuides[guideIndex] = true;
        model.UpdateUserData();
        // Fetched before guideView.EndGuide, after which the current node may be gone.
        var guided = guideView.curGuideNode.Live()?.obj;
        guideView.EndGuide(guideIndex);
        // Only an object still under the guide's parent goes back; one that has been moved
        // elsewhere meanwhile, or whose old parent is gone, stays where it is.
        if (guided.Live() != null && guided!.Parent == guideView.guideParent && guidedParent.Live() is { } parent)
            guided.SetParent(parent);
        (curGuide, guidedParent) = (-1, null);
    }

    public void ShowNewFinding(int index) => ShowNewFindingOnce(index, userData.hasShowNewFindings);

    /// <summary>The bomb button works only while the claw pulls back what it gripped.</summary>
    public void EnableBoomDaoju() => boomDaojuButton.Live()?.EnableDaoju();

    /// <summary>
    /// Does nothing until the first bomb gift has created the button.
    /// </summary>
    public void DisableBoomDaoju() => boomDaojuButton.Live()?.DisableDaoju();
}
