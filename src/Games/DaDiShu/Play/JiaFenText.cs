namespace Vornwise.Games.DaDiShu.Play;

/// <summary>A label of points gained (jiafen) that floats up and fades.</summary>
public sealed class JiaFenText : Component
{
    private const float StillSeconds = 0.2f;
    private const float FloatSeconds = 1;
    private const float FloatHeight = 160;

    public Text fenzhiText = null!;

    /// <summary>The plus sign (jiahao).</summary>
    public Text jiahao = null!;

    /// <param name="fenzhi">The points.</param>
    /// <param name="parent">Where the label starts.</param>
    public void InitData(int fenzhi, Node parent)
    {
        parent.Add(this);
        fenzhiText.Value = fenzhi.ToString();
        Run(ShowText());
    }

    private IEnumerable<Wait> ShowText()
    {
        yield return Wait.Seconds(StillSeconds);
        this.MoveYTo(Object.Position.Y + FloatHeight, FloatSeconds);
        fenzhiText.FadeTo(0, FloatSeconds);
        jiahao.FadeTo(0, FloatSeconds);
        Destroy(afterSeconds: FloatSeconds);
    }
}
