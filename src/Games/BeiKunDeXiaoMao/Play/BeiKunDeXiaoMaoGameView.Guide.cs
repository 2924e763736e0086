using Vornwise.Games.BeiKunDeXiaoMao.Data;

namespace Vornwise.Games.BeiKunDeXiaoMao.Play;

// The tutorial: a hand shows each stored move in turn, and only the piece it shows may move.
public sealed partial class BeiKunDeXiaoMaoGameView
{
    /// <summary>A tutorial runs in this question.</summary>
    public bool isNewGuide;

    /// <summary>The piece that the running step lets move.</summary>
    public SceneObject? curGuide;

    public int curGuideIndex;

    public SceneObject guideParent = null!;

    /// <summary>Built for the question's own moves, by the index in its record.</summary>
    public Func<BeiKunDeXiaoMaoGameView, NewGuideline>[] guideTemplates = [];

    public NewGuideline? guide;

    public void PlayGuide()
    {
        if (!isNewGuide)
            return;

        guide = guideParent.Add(guideTemplates[round.guide](this));
        PlayGuide(curGuideIndex = 0);
    }

    public void PlayGuide(int index)
    {
        guide!.PlayGuide(index);
        if (index < round.moves.Count)
        {
            var move = round.moves[index];
            PlankPiece piece = move.index == ObstacleMoveInfo.Kitten ? cat : banzis[move.index];
            curGuide = piece.Object;
            piece.SetEndPos(move);
        }
        else
        {
            // The last step lets the child walk the kitten out.
            curGuide = cat.Object;
        }
    }

    public void PlayGuideNext()
    {
        if (!isNewGuide)
            return;

        PlayGuide(++curGuideIndex);
    }

    public void StopGuide() => guide?.StopGuide();
}
