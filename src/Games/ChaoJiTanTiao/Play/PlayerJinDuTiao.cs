namespace Vornwise.Games.ChaoJiTanTiao.Play;

/// <summary>The timing bar (jindutiao) of the first level: an indicator crosses it while the child holds.</summary>
public sealed class PlayerJinDuTiao : Component
{
    /// <summary>The bar is this long, the zones this high.</summary>
    public const float Length = 300, ZoneHeight = 28;

    /// <summary>The first pillars it fades on, and how much.</summary>
    private const int FirstFade = 11, SecondFade = 12;

    public Image bar = null!;

    /// <summary>The target zone, and a slightly larger one behind it (yubei, ready).</summary>
    public Image quyu = null!, yubei = null!;

    /// <summary>The moving indicator.</summary>
    public Image tiao = null!;

    /// <summary>Seconds for the indicator's run.</summary>
    public float moveTime = 2;

    public float speed;

    /// <param name="zzCount">Pillars passed, by which the bar fades before it goes.</param>
    /// <param name="ismove">Whether the indicator runs, as it does while the child holds.</param>
    public void InitData(float minTime, float maxTime, int zzCount, bool ismove)
    {
        speed = Length / moveTime;

        // The zones are measured from the bar's left end.
        var left = -Length / 2;
        quyu.Object.AnchoredPosition = new Vector2(left + speed * minTime + speed * (maxTime - minTime) / 2, 0);
        quyu.Object.SizeDelta = new Vector2(speed * (maxTime - minTime), ZoneHeight);
        yubei.Object.AnchoredPosition = quyu.Object.AnchoredPosition;
        yubei.Object.SizeDelta = new Vector2(quyu.Object.SizeDelta.X + ZoneHeight, ZoneHeight);

        var fade = zzCount switch { FirstFade => 0.6f, SecondFade => 0.4f, _ => 1f };
        if (fade < 1)
        {
            foreach (var image in (ReadOnlySpan<Image>)[bar, quyu, tiao])
                image.Color = Color.White.WithAlpha(fade);

            // The halo keeps its colour but fades with the rest, or it would outshine the bar it rings.
            yubei.Color = yubei.Color.WithAlpha(yubei.Color.A * fade);
        }

        if (ismove)
            tiao.MoveXTo(left + speed * moveTime, moveTime).Eased(Ease.Linear);
    }
}
