namespace Vornwise.Engine.Ui;

/// <summary>A picture stretched over its object's rectangle; without one, a plain fill.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set => SetVisible(ref field, value); }

    /// <summary>The share that shows, from the left (or, with <see cref="FillsUpwards"/>, the bottom).</summary>
    public float FillAmount { get; set => SetVisible(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public bool FillsUpwards { get; set => SetVisible(ref field, value); }

    /// <summary>Above 0, only the middle stretches and a border of this width keeps its shape.</summary>
    public float Border { get; set => SetVisible(ref field, value); }

    /// <summary>Rounds a plain fill.</summary>
    public float CornerRadius { get; set => SetVisible(ref field, value); }

    /// <summary>Whether it fills its whole rectangle and nothing shows through.</summary>
    internal bool IsOpaque => Color.A >= 1 && FillAmount >= 1 && (Sprite?.IsOpaque ?? CornerRadius == 0);

    public void SetNativeSize() => Object.Size = Sprite?.Size ?? Object.Size;

    /// <summary>Shows a picture at its native size.</summary>
    public void Show(Sprite? sprite)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    protected internal override void Draw(Painter painter)
    {
        var rect = Object.Rect;
        if (FillAmount < 1)
        {
            var share = FillsUpwards ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
            painter.Canvas.Save();
            painter.Clip(Object.WorldMatrix, rect with { Size = rect.Size * share }, cornerRadius: 0);
        }

        if (Sprite == null)
            painter.Fill(rect, Color, CornerRadius);
        else if (Border > 0)
            painter.DrawSliced(Sprite, rect, Border, Color);
        else
            painter.DrawSprite(Sprite, rect, Color);

        if (FillAmount < 1)
            painter.Canvas.Restore();
    }
}
