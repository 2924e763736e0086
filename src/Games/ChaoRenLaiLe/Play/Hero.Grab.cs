namespace Vornwise.Games.ChaoRenLaiLe.Play;

// Grabbing the food in the hero's window.
public sealed partial class Hero
{
    private const float LiftSeconds = 1;
    private const float PocketSeconds = 1.7f;
    private const float PuzzleSeconds = 2;

    private IEnumerable<Wait> HandButton(bool isLast)
    {
        var isWanted = window.haveReward;
        if (isWanted)
        {
            window.haveReward = false;
            window_zhuaQu = window;
            PickUp(window.skeleton_reward, "getfood");
        }
        else if (window.haveGanRao)
        {
            // The window keeps its flag, so a distractor can be grabbed again.
            PickUp(window.skeleton_ganrao, "getfood2");
        }
        else
        {
            FinishCommand(isLast);
            yield break;
        }

        yield return Wait.Seconds(LiftSeconds);
        audioSource.Play(audioClips[GrabClip]);
        yield return Wait.Seconds(isWanted ? PocketSeconds : PuzzleSeconds);
        if (isLast)
            Hero_Complete1();
        else
            DefaultHeroAnim();
    }

    /// <summary>Puts the food away and goes on.</summary>
    private void DefaultHeroAnim()
    {
        DefaultHeroAnim_first();
        chaoRenLaiLeGameView.RunNextTile();
    }

    /// <summary>A run that ends with a grab never wins, not even in the friend's window.</summary>
    private void Hero_Complete1() => chaoRenLaiLeGameView.SetOKbutton();

    private void PickUp(Figure food, string animation)
    {
        food.SetActive(false);
        skeletonGraphic.Data = skeletonDataAssets[HoldingData];
        skeletonGraphic.SetSkin([.. food.Skins]);
        skeletonGraphic.Play(animation);
    }
}
