namespace Vornwise.Games.YongChuangJiGuanDao.Play;

/// <summary>The first-time hand: a veil with a line of instruction, and a hand that points at the right picture.</summary>
public sealed class YCJGDXinShouZhiYin : PemriMono
{
    public const string HandAnimation = "idle01";
    public static readonly Vector2 HandOffset = new(76, -91);

    public Func<Figure> hand_pre = null!;
    public Figure? hand;
    public Text text = null!;

    /// <summary>Where the board waits in front of the veil; it has the origin of the board's own parents.</summary>
    public SceneObject boardPlace = null!;

    public void InsHand(SceneObject parent)
    {
        hand = parent.Add(hand_pre());
        hand.Play(HandAnimation, loop: true);
        hand.Object.Position = HandOffset;
    }

    public void DesHand() => hand.Live()?.Destroy();

    public void InitData(string str) => text.Value = str;

    public void DesThisGame() => Destroy();
}
