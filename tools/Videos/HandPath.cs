namespace Vornwise.Tools.Videos;

/// <summary>Where a bot pressed, step by step, and from that how a hand would have moved.</summary>
internal sealed class HandPath
{
    private const int TravelSteps = 26;

    /// <summary>A tap lasts one step, far too short to be seen.</summary>
    private const int LingerSteps = 12;

    /// <summary>The point under the finger, or null while it is lifted.</summary>
    private readonly List<Vector2?> touches = [];

    public int Steps => touches.Count;

    /// <summary>The step of the first press; until there is one, the number of steps so far.</summary>
    public int FirstPress => Next(0) is >= 0 and var first ? first : Steps;

    public void Add(Vector2 position, bool isDown) => touches.Add(isDown ? position : null);

    public void Pose(Figure hand, int step)
    {
        var (last, next) = (touches.FindLastIndex(step, touch => touch != null), Next(step));
        var from = last >= 0 ? touches[last]!.Value : new Vector2(Screen.Size.X / 4, -Screen.Size.Y / 2 - 100);
        var earliest = last >= 0 ? Math.Min(last + LingerSteps, (last + next) / 2) : int.MinValue;
        var departure = Math.Max(earliest, next - TravelSteps);
        var isTravelling = next > step && step > departure;
        var share = isTravelling ? (float)(step - departure) / (next - departure) : 0;
        hand.Object.Position = Vector2.Lerp(from, isTravelling ? touches[next]!.Value : from, share * share * (3 - 2 * share));

        if (isTravelling || last < 0 || step - last > LingerSteps)
            hand.Stop();
        else if (hand.Animation == null)
            hand.Play(HandHolds, loop: true);
    }

    private int Next(int step) => touches.FindIndex(step, touch => touch != null);
}
