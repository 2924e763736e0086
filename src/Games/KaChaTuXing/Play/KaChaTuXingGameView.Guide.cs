using Vornwise.Games.KaChaTuXing.Data;

namespace Vornwise.Games.KaChaTuXing.Play;

// The tutorial: drop a shape, turn the next one the right way, drop it, then start.
public sealed partial class KaChaTuXingGameView
{
    private const int DropStep = 0;
    private const int TurnStep = 1;
    private const int DropTurnedStep = 2;
    private const int StartStep = 3;

    private static readonly KaChaTuXingRoundData NoRound = new();

    public SceneObject newguideMask = null!;
    public NewGuide newGuide = null!;
    public int guideIndex;

    /// <summary>The turn that the second shape needs.</summary>
    public int guideD = 1;

    public override void Newguide()
    {
        base.Newguide();
        ConsoleLog.Info($"获取新数据{level}");
        host.RepeatTutorial(level, timuIndex);
    }

    public void XuanZhuan(int d)
    {
        if (!isNewguide || guideIndex is not (TurnStep or DropTurnedStep))
            return;

        guideIndex = d == guideD ? DropTurnedStep : TurnStep;
        newGuide.ShowGuide(guideIndex);
    }

    private void AdvanceGuide()
    {
        if (guideIndex == DropStep)
        {
            // The tutorial has no third round: the strip empties rather than show shapes that will never come.
            YuLanPosToBeiXuanPos();
            InsYuLanTuXing(NoRound);
            guideIndex = TurnStep;
            newGuide.ShowGuide(guideIndex);
        }
        else if (guideIndex == DropTurnedStep)
        {
            guideIndex = StartStep;
            newGuide.ShowGuide(guideIndex);
        }
    }
}
