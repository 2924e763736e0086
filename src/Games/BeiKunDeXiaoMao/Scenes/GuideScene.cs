using Vornwise.Games.BeiKunDeXiaoMao.Data;
using Vornwise.Games.BeiKunDeXiaoMao.Play;

namespace Vornwise.Games.BeiKunDeXiaoMao.Scenes;

/// <summary>A tutorial made from its question's solution: for each move a hand that slides the piece, then one that walks the kitten out.</summary>
public static class GuideScene
{
    private const float PressSeconds = 0.35f;
    private const float SlideSeconds = 0.8f;
    private const float RestSeconds = 0.55f;

    public static NewGuideline Build(BeiKunDeXiaoMaoGameView view)
    {
        var round = view.round;
        var g = view.geziSize;
        var centres = round.obstacles.ConvertAll(plank => new Vector2((float)plank.x, (float)plank.y));
        var kitten = new Vector2((float)round.catX, (float)round.y);
        var steps = new List<Node>();
        foreach (var move in round.moves)
        {
            var from = move.index == ObstacleMoveInfo.Kitten ? kitten : centres[move.index];
            var to = from + new Vector2(move.x, move.y) * (move.index == ObstacleMoveInfo.Kitten || round.obstacles[move.index].isHeng
                ? Vector2.UnitX : Vector2.UnitY);
            if (move.index == ObstacleMoveInfo.Kitten)
                kitten = to;
            else
                centres[move.index] = to;
            steps.Add(Step(steps.Count, from * g, to * g));
        }

        var gate = new Vector2(round.d == 0 ? round.w - 1 : 1, kitten.Y);
        steps.Add(Step(steps.Count, kitten * g, gate * g));
        return Group<NewGuideline>("guide", _ => [.. steps]);
    }

    /// <summary>
    /// A hand that presses on a piece and slides it, over and over, while the step shows. The tutorial shows a step by
    /// switching on its hand, so the hand, not the step, starts hidden.
    /// </summary>
    private static SceneObject Step(int index, Vector2 from, Vector2 to) =>
        Group($"step{index}", CarryingHand(to - from, PressSeconds, SlideSeconds, RestSeconds).Named("hand").At(from).Hidden());
}
