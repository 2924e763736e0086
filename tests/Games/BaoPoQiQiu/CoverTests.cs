using Vornwise.Games.BaoPoQiQiu.Play;

namespace Vornwise.Tests.Games.BaoPoQiQiu;

/// <summary>Balloons may touch and cross as they climb, but none hides the number of another.</summary>
public sealed class CoverTests
{
    private const float Seconds = 6, Step = 1 / 30f;
    private const int Questions = 15;

    /// <summary>Round the middle of the plate that a balloon's number is written on, in the balloon's own units.</summary>
    private static readonly Vector2[] Digits = [new(0, -64), new(-70, -64), new(70, -64), new(0, -14), new(0, -114)];

    /// <summary>The rubber, and above it the band where ears, horns and crests stand.</summary>
    private const float Rubber = 222, EarsFrom = 100, EarsTo = 330, EarsHalfWidth = 230;

    [Fact]
    public void No_balloon_hides_the_number_of_another_while_they_climb_in_any_question_of_level_3()
    {
        var faults = new List<string>();
        for (var seed = 1; seed <= 3; seed++)
        {
            for (var question = 0; question < Questions; question++)
            {
                using var app = TestApp.Playing(BalloonGame.Name, level: 3, question, new TestAppOptions { Seed = seed });
                var view = (ExplodeBallonView)app.Question;
                for (var time = 0f; time < Seconds; time += Step)
                {
                    app.Step(Step);
                    faults.AddRange(Hidden(view).Select(fault => $"L3-{question + 1} at {time:0.00} s (seed {seed}): {fault}"));
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10)) + $"\n({faults.Count} in all)");
    }

    private static IEnumerable<string> Hidden(ExplodeBallonView view)
    {
        var shown = view.ballons.Where(balloon => balloon.picture.IsActiveInScene).ToList();
        foreach (var below in shown)
        {
            foreach (var above in shown.Where(other => other != below && IsDrawnAbove(other, below)))
            {
                var place = above.figure.Object.WorldMatrix;
                if (!Matrix3x2.Invert(place, out var toAbove))
                    continue;
                var covered = Digits.Count(digit => Covers(Vector2.Transform(below.figure.Object.ToWorld(digit), toAbove)));
                if (covered > 0)
                    yield return $"{above.Object.Name} covers {covered} of {Digits.Length} points of {below.Object.Name}'s number";
            }
        }
    }

    private static bool Covers(Vector2 local) =>
        local.Length() < Rubber || (local.Y > EarsFrom && local.Y < EarsTo && Math.Abs(local.X) < EarsHalfWidth);

    /// <summary>Each balloon stands alone in its slot, and the slots are drawn in their order.</summary>
    private static bool IsDrawnAbove(Ballon a, Ballon b) => a.Object.Parent!.SiblingIndex > b.Object.Parent!.SiblingIndex;
}
