using Vornwise.Games.ChaoRenLaiLe.Data;

namespace Vornwise.Games.ChaoRenLaiLe.Play;

// The meeting in the friend's window, the closing slide and the score.
public sealed partial class ChaoRenLaiLeGameView
{
    /// <summary>The question's pool of points (zongfen), and the part of it that cannot be lost.</summary>
    private const int zongfen = 10;

    private const int LeastPoints = 2;

    // The panel centres its content, so a padding moves it half as far.
    private const float ClosedRightPadding = -758;
    private const float FinaleTopPadding = 2615;
    private const float FinaleSkyY = -220;
    private const float ConsoleExitX = 560;
    private const float SlideSeconds = 1;

    private const float HugSeconds = 1.2f;
    private const float HandOverSeconds = 1.3f;
    private const float LeanSeconds = 0.2f;
    private const float LeanDegrees = -15.349f;
    private const float EatSeconds = 2;
    private const float RunBackSeconds = 0.8f;
    private const float JumpSeconds = 0.3f;
    private static readonly Vector2 LeanPosition = new(23, -84.08f);

    /// <summary>The town: the street, and the sky above it that the finale rises into.</summary>
    public SceneObject bg = null!;

    /// <summary>Hidden until the finale, so that no other question needs its pixels.</summary>
    public Image sky = null!;
    public SceneObject console = null!;

    /// <summary>The fireworks (yanhua) of the finale.</summary>
    public TimelinePlayer yanhua = null!;

    /// <summary>The hero as he cheers in the finale.</summary>
    public FigureData skele_hero = null!;

    /// <summary>The last step has led into the friend's window with all that was wanted.</summary>
    public IEnumerable<Wait> InHouse(Window window, Command moveTypeIndex)
    {
        ConsoleLog.Info($"moveTypeIndex == {(int)moveTypeIndex}");
        yield return Wait.For(Run(hero.StepBeside(window, moveTypeIndex)));

        var (friend, bringsFood) = (window.skeleton_target, hero.window_zhuaQu != null);
        var restPosition = friend.Object.Position;
        hero.Embrace();

        // The friend leans out past the window frame.
        friend.Object.BringToFront();
        Lean(friend, LeanPosition, LeanDegrees);
        yield return Wait.Seconds(HugSeconds);
        Lean(friend, restPosition, 0);
        yield return Wait.Seconds(bringsFood ? HandOverSeconds : LeanSeconds);

        hero.skeletonGraphic.Play("idle", loop: true);
        if (bringsFood)
        {
            window.Eat(EatSeconds);
            yield return Wait.Seconds(EatSeconds);
        }

        window.ChangeSkin(Window.BackPose);
        friend.Play("run_back");
        yield return Wait.Seconds(RunBackSeconds);
        hero.JumpForJoy();
        yield return Wait.Seconds(JumpSeconds);
        EndProcess();
    }

    public void PlayYanHua() => yanhua.Play();

    /// <summary>Settles (jiesuan) the score and shows the result.</summary>
    public void ShowJieSuan()
    {
        score = Scoring.Percent(Math.Max(zongfen - errorScore, LeastPoints), zongfen);
        ShowGameLevelResult();
    }

    private void EndProcess()
    {
        console.MoveXTo(ConsoleExitX, SlideSeconds);
        jinDuTiao.FadeTo(0, SlideSeconds);
        Tween.Value(this, gamePanel.Padding.Right, ClosedRightPadding, SlideSeconds,
                right => gamePanel.Padding = gamePanel.Padding with { Right = right })
            .OnComplete(() =>
            {
                ConsoleLog.Info($"timuIndex == {timuIndex}");
                if (ChaoRenLaiLeLevelData.EndsInTheSky(timuIndex))
                    RiseToTheSky();
                else
                    ShowJieSuan();
            });
    }

    private void RiseToTheSky()
    {
        sky.Object.SetActive(true);
        bg.MoveYTo(FinaleSkyY, SlideSeconds);
        Tween.Value(this, gamePanel.Padding.Top, FinaleTopPadding, SlideSeconds,
                top => gamePanel.Padding = gamePanel.Padding with { Top = top })
            .OnComplete(() => Run(floor.OutHero(this, haveTargetWindow)));
    }

    private static void Lean(Figure friend, Vector2 position, float degrees)
    {
        friend.MoveTo(position, LeanSeconds);
        friend.TurnTo(degrees, LeanSeconds);
    }
}
