namespace Vornwise.Games.YongChuangJiGuanDao.Play;

/// <summary>
/// The traps and plants beside the track, which come towards the runner at the run's speed and grow as they near it;
/// one that has passed the screen's foot comes again at the far end. At speed 0 nothing moves, and nothing is drawn again.
/// </summary>
public sealed class SideScenery : PemriMono
{
    /// <summary>Each thing, its place along its trip from 0 (the far end) to 1 (past the foot), and its picture.</summary>
    public SceneObject[] things = [];
    public float[] trips = [];
    public Image[] pictures = [];

    /// <summary>Where a thing is and how large, from its trip and its distance from the track's middle at the runner's line.</summary>
    public Func<float, float, (Vector2 Position, float Scale)> place = null!;

    /// <summary>How far along its trip a thing goes in a second at speed 1.</summary>
    public float tripsPerSecond;

    /// <summary>How much of the trip a thing takes to come out of the haze at the far end.</summary>
    public const float FadeIn = 0.06f;

    private float[] sides = [];

    public float Speed { get; set; }

    protected override void OnFirstFrame()
    {
        // The distance from the middle, mirrored on the left, as the scene placed it.
        sides = new float[things.Length];
        for (var i = 0; i < things.Length; i++)
            sides[i] = things[i].Position.X;
        Place();
    }

    protected override void OnFrame()
    {
        if (Speed == 0 || Time.Delta == 0)
            return;

        var step = Speed * tripsPerSecond * Time.Delta;
        for (var i = 0; i < things.Length; i++)
        {
            trips[i] += step;
            if (trips[i] >= 1)
            {
                // Now the farthest of all, so drawn behind the others.
                trips[i] -= 1;
                things[i].SiblingIndex = 0;
            }
        }

        Place();
    }

    private void Place()
    {
        for (var i = 0; i < things.Length; i++)
        {
            var (position, scale) = place(trips[i], sides[i]);
            things[i].Position = position;
            var mirrored = things[i].Scale.X < 0 ? -1 : 1;
            things[i].Scale = new Vector2(mirrored * scale, scale);
            pictures[i].Color = Color.White.WithAlpha(MathF.Min(1, trips[i] / FadeIn));
        }
    }
}
