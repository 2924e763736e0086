namespace Vornwise.Games.ChaoJiTanTiao.Play;

/// <summary>A pillar (zhuzi): its picture, its solid body, the strip on top that notices a landing, and its prop.</summary>
/// <remarks>It stands on its bottom edge; its children hang from its centre.</remarks>
public sealed class ZhuZi : Component
{
    /// <summary>The tag of the strip on top.</summary>
    public const string Tag = "ZhuZi";

    /// <summary>The strip's height, half of it above the top.</summary>
    private const float StripHeight = 10;

    /// <summary>The place among all pillars of the run.</summary>
    public int zhuziIndex;

    /// <summary>It carries a prop that has not been taken.</summary>
    public bool haveHuojian;

    public Image image = null!;
    public BoxCollider boxCollider2D = null!;
    public BoxCollider boxCollider2d = null!;

    /// <summary>The prop's (daoju) two pictures.</summary>
    public Image daoju = null!, daoju_sprite = null!;

    public ChaoJiTanTiaoGameView? chaoJiTanTiaoGameView;

    /// <summary>The distance from the pillar before.</summary>
    public float gap;

    public bool withBar;

    public SceneObject rectTransform => Object;

    public float Width => Object.Size.X;

    public float Height => Object.Size.Y;

    /// <summary>The x of the pillar within its layer.</summary>
    public float X => Object.AnchoredPosition.X;

    public void InitData(Sprite picture, ChaoJiTanTiaoGameView? view, bool withBar)
    {
        (chaoJiTanTiaoGameView, this.withBar) = (view, withBar);
        image.Sprite = picture;
        image.SetNativeSize();
        SetCllider();
        var strip = boxCollider2d.Object;
        strip.Size = new Vector2(Width, StripHeight);
        strip.AnchoredPosition = new Vector2(0, Height / 2);
        boxCollider2d.Size = strip.Size;
    }

    /// <summary>Out of reach for good: its colliders are switched off.</summary>
    public void LeavePlay() => boxCollider2D.Enabled = boxCollider2d.Enabled = false;

    public void SetCllider()
    {
        boxCollider2D.Size = Object.Size;
        boxCollider2D.Offset = new Vector2(0, Height / 2);
    }

    public void SetPos(float posX, float gap)
    {
        Object.AnchoredPosition = Object.AnchoredPosition with { X = posX };
        this.gap = gap;
    }

    /// <summary>Shows a prop on top; what it is will be drawn when the jumper lands here.</summary>
    public void InsHuoJian()
    {
        haveHuojian = true;
        daoju.SetNativeSize();
        daoju_sprite.SetNativeSize();
        daoju.Object.AnchoredPosition = new Vector2(0, daoju.Object.Size.Y / 2 + Height / 2);
        daoju.SetActive(true);
    }
}
