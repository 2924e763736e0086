using Vornwise.Games.KaChaTuXing.Data;

namespace Vornwise.Games.KaChaTuXing.Play;

/// <summary>One piece (jichu tuxing) in a cell; unattached, the record of one entry of a shape's grid, or of a hole.</summary>
public sealed class JiChuTuXing : Component
{
    public Image image = null!;

    /// <summary>The varnish's gloss over the picture: not tinted, so the lightest part, and turned back so that it lies to the top left.</summary>
    public Image? gloss;

    /// <summary>A copy of its kind, turned as the piece is.</summary>
    public SingShapeInfo singShapeInfo = null!;

    public ShapeState shapeState = new();

    /// <summary>The kind's id; -1 for a hole.</summary>
    public int jiChuIndex = ShapeState.Hole;

    public KaChaGeZi? kaChaGeZi;
    public Color thisColor = Color.White;

    /// <summary>The colour text of the shape that it came from.</summary>
    public string skin = "";

    public bool IsHole => jiChuIndex == ShapeState.Hole;

    public static JiChuTuXing Hole() => new();

    public static JiChuTuXing Record(SingShapeInfo kind, int d)
    {
        var record = new JiChuTuXing { jiChuIndex = kind.id };
        record.SetSingShapeInfo(kind, d);
        return record;
    }

    public void InitData(string skin, Color color, SingShapeInfo kind, ShapeState state)
    {
        shapeState = state.Copy();
        SetSingShapeInfo(kind, state.d);
        (thisColor, this.skin, jiChuIndex) = (color, skin, kind.id);
        image.Sprite = ShapeSpriteManager.Single(kind);
        image.SetNativeSize();
        image.Color = color;
        Object.Scale = Vector2.One;
        Object.Rotation = -90 * state.d;
        if (gloss != null)
        {
            gloss.Sprite = ShapeSpriteManager.Gloss(kind, state.d);
            gloss.SetNativeSize();
            gloss.Object.Rotation = 90 * state.d;
        }
    }

    public void SetSingShapeInfo(SingShapeInfo kind, int d) => singShapeInfo = kind.Copy(d);
}
