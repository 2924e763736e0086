namespace Vornwise.Games.ShuZiPaoDan.Play;

/// <summary>The hint's overlay, which darkens (yahei) the pit round a few balloons and shows their equation.</summary>
public sealed class TipYahei : Component
{
    public Text text = null!;
    public SceneObject balloonParent = null!;

    /// <summary>The arrows (jiantou) from the first balloon to the second, and from that to a third.</summary>
    public Image jiantou = null!, jiantou2 = null!;

    /// <summary>Shows an equation (gongshi) and lifts its balloons out of the dark.</summary>
    public void InitData(string gongshi, List<NumberBalloon> balloons)
    {
        text.Value = gongshi;
        balloons.ForEach(balloon => balloon.Object.SetParent(balloonParent));
    }

    public void SetJianTou(NumberBalloon from, NumberBalloon to) => Point(jiantou.Object, from, to);

    public void SetJianTou2(NumberBalloon from, NumberBalloon to) => Point(jiantou2.Object, from, to);

    private static void Point(SceneObject arrow, NumberBalloon from, NumberBalloon to)
    {
        var (start, end) = (from.Object.Position, to.Object.Position);
        arrow.SetActive(true);
        arrow.Size = arrow.Size with { X = Vector2.Distance(start, end) };
        arrow.Rotation = float.RadiansToDegrees(MathF.Atan2(end.Y - start.Y, end.X - start.X));
        arrow.Position = BetweenPoint(start, end);
        ConsoleLog.Info($"angleOfLine  {arrow.Rotation}");
        ConsoleLog.Info($"juli  {arrow.Size.X}");
        ConsoleLog.Info($"v2  {arrow.Position}");
    }

    private static Vector2 BetweenPoint(Vector2 start, Vector2 end) => (start + end) / 2;
}
