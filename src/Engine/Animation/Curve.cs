namespace Vornwise.Engine.Animation;

/// <summary>The keyframes of one channel of one part. Without times, the values are spread evenly over the clip.</summary>
internal sealed record Curve(string Part, Channel Channel, float[] Values, float[]? Times, Ease Ease = Ease.InOutSine)
{
    public float At(float time, float duration)
    {
        for (var next = 1; next < Values.Length; next++)
        {
            var (from, to) = (TimeOf(next - 1, duration), TimeOf(next, duration));
            if (time < to)
                return float.Lerp(Values[next - 1], Values[next], time <= from ? 0 : Ease.At((time - from) / (to - from)));
        }

        return Values[^1];
    }

    private float TimeOf(int key, float duration) => Times?[key] ?? duration * key / (Values.Length - 1);
}
