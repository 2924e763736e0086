namespace Vornwise.Engine.Animation;

/// <summary>What one part does in a clip. Plain values are spread evenly; pairs are (seconds, value).</summary>
public sealed class Motion
{
    private readonly string part;
    private int lastAdded;

    private Motion(string part) => this.part = part;

    /// <summary>The whole figure, or the animated object itself.</summary>
    public static Motion Whole => new("");

    internal List<Curve> Curves { get; } = [];

    /// <summary>A part of a figure, or an object below the animated one, by name.</summary>
    public static Motion Part(string name) => new(name);

    public Motion X(params float[] values) => Add(values, null, Channel.X);

    public Motion X(params (float Time, float Value)[] keys) => Add(keys, Channel.X);

    public Motion Y(params float[] values) => Add(values, null, Channel.Y);

    public Motion Y(params (float Time, float Value)[] keys) => Add(keys, Channel.Y);

    /// <summary>Degrees, counter-clockwise.</summary>
    public Motion Turn(params float[] values) => Add(values, null, Channel.Turn);

    public Motion Turn(params (float Time, float Value)[] keys) => Add(keys, Channel.Turn);

    public Motion Scale(params float[] values) => Add(values, null, Channel.ScaleX, Channel.ScaleY);

    public Motion Scale(params (float Time, float Value)[] keys) => Add(keys, Channel.ScaleX, Channel.ScaleY);

    public Motion ScaleX(params float[] values) => Add(values, null, Channel.ScaleX);

    public Motion ScaleX(params (float Time, float Value)[] keys) => Add(keys, Channel.ScaleX);

    public Motion ScaleY(params float[] values) => Add(values, null, Channel.ScaleY);

    public Motion ScaleY(params (float Time, float Value)[] keys) => Add(keys, Channel.ScaleY);

    /// <summary>Scales the height by the values and the width against them, as a soft body does.</summary>
    public Motion Squash(params float[] heights) => ScaleY(heights).ScaleX(Array.ConvertAll(heights, h => 1 + (1 - h) * 0.7f));

    public Motion Alpha(params float[] values) => Add(values, null, Channel.Alpha);

    public Motion Alpha(params (float Time, float Value)[] keys) => Add(keys, Channel.Alpha);

    /// <summary>Replaces the smooth easing between the keys just given.</summary>
    public Motion Eased(Ease ease)
    {
        for (var i = lastAdded; i < Curves.Count; i++)
            Curves[i] = Curves[i] with { Ease = ease };
        return this;
    }

    private Motion Add((float Time, float Value)[] keys, params Channel[] channels) =>
        Add(Array.ConvertAll(keys, key => key.Value), Array.ConvertAll(keys, key => key.Time), channels);

    private Motion Add(float[] values, float[]? times, params Channel[] channels)
    {
        lastAdded = Curves.Count;
        Curves.AddRange(channels.Select(channel => new Curve(part, channel, values, times)));
        return this;
    }
}
