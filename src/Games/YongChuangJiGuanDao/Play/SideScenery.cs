namespace Vornwise.Games.YongChuangJiGuanDao.Play;

/// <summary>
/// The traps and plants beside the track, which come towards the runner at the run's speed and grow as they near it;
/// one that has passed the screen's foot comes again at the far end.
/// </summary>
/// <remarks>
/// They go by in steps, as the runner's poses change, and at each step only the thing that lags most on one side,
/// the left and the right in turn, is put where it now is: so a step draws one small box again, rather than both
/// verges whole, and the frames with a stride hold one region more and not two.
/// Passing smoothly, all at once, they took a question left alone from a tenth of a core to two fifths. At speed 0
/// nothing moves, and nothing is drawn again.
/// </remarks>
public sealed class SideScenery : PemriMono
{
    /// <summary>Each thing and its place along its trip, from 0 (the far end) to 1 (past the foot).</summary>
    public SceneObject[] things = [];
    public float[] trips = [];

    /// <summary>Where a thing is and how large, from its trip and its distance from the track's middle at the runner's line.</summary>
    public Func<float, float, (Vector2 Position, float Scale)> place = null!;

    /// <summary>How far along its trip a thing goes in a second at speed 1.</summary>
    public float tripsPerSecond;

    /// <summary>How much of the trip a thing takes to come out of the haze at the far end.</summary>
    public const float FadeIn = 0.06f;

    /// <summary>
    /// The runner's stride, its held poses and how early each gives way, in seconds at speed 1: the things step as
    /// its poses change, in the same frames, so that they add no frames of their own to draw.
    /// </summary>
    public float strideSeconds = 0.6f, poseSeconds = 0.05f, poseLead;

    /// <summary>A thing nearer than this to where it should be, in canvas units, is left where it is.</summary>
    public const float Slack = 6;

    private float[] sides = [];
    private float[] shownTrips = [];
    private float strideTime;
    private bool leftNext = true;

    public float Speed { get; set; }

    protected override void OnFirstFrame()
    {
        // The distance from the middle, mirrored on the left, as the scene placed it.
        sides = new float[things.Length];
        for (var i = 0; i < things.Length; i++)
            sides[i] = things[i].Position.X;
        shownTrips = [.. trips];
        for (var i = 0; i < things.Length; i++)
            Place(i);
    }

    protected override void OnFrame()
    {
        if (Speed == 0 || Time.Delta == 0)
            return;

        var step = Speed * tripsPerSecond * Time.Delta;
        for (var i = 0; i < things.Length; i++)
            trips[i] = (trips[i] + step) % 1;

        // Kept as the runner's figure keeps its clip's time, so that the two reach each pose in the same frame.
        var pose = Pose();
        strideTime += Speed * Time.Delta;
        if (strideTime >= strideSeconds)
            strideTime %= strideSeconds;
        if (Pose() == pose)
            return;

        // A side with nothing far enough behind leaves the step to the other.
        if (!PlaceFurthestBehind(leftNext))
            PlaceFurthestBehind(!leftNext);
        leftNext = !leftNext;
    }

    private int Pose() => (int)((strideTime + poseLead) / poseSeconds) % (int)MathF.Round(strideSeconds / poseSeconds);

    /// <summary>How far a thing is shown from where it should be, in canvas units.</summary>
    private float Lag(int i)
    {
        var (shown, _) = place(shownTrips[i], sides[i]);
        var (now, _) = place(trips[i], sides[i]);
        return Vector2.Distance(shown, now);
    }

    private bool PlaceFurthestBehind(bool left)
    {
        var (furthest, lag) = (-1, Slack);
        for (var i = 0; i < things.Length; i++)
        {
            if (sides[i] < 0 != left)
                continue;
            var behind = Lag(i);
            if (behind >= lag)
                (furthest, lag) = (i, behind);
        }

        if (furthest < 0)
            return false;

        Place(furthest);
        return true;
    }

    private void Place(int i)
    {
        shownTrips[i] = trips[i];
        var (position, scale) = place(trips[i], sides[i]);
        things[i].Position = position;
        var mirrored = things[i].Scale.X < 0 ? -1 : 1;
        things[i].Scale = new Vector2(mirrored * scale, scale);
        things[i].Opacity = MathF.Min(1, trips[i] / FadeIn);
    }
}
