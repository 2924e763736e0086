using SkiaSharp;

namespace Vornwise.Engine.Drawing;

/// <summary>Finds the one face that the app writes in: bold Simplified Chinese.</summary>
public static class Fonts
{
    /// <summary>Asked for by name, because matching by character picks a Japanese face with other glyph shapes.</summary>
    private static readonly string[] Families =
    [
        "Noto Sans CJK SC", "Noto Sans SC", "Source Han Sans SC", "Source Han Sans CN", "PingFang SC",
        "Microsoft YaHei", "Hiragino Sans GB", "WenQuanYi Micro Hei", "WenQuanYi Zen Hei", "SimHei",
    ];

    private static readonly Lazy<SKTypeface?> Chinese = new(Find);

    /// <summary>The first call looks the face up, and may come from any thread.</summary>
    public static bool HasChineseFace => Chinese.Value != null;

    /// <summary>For what is drawn outside the stage, such as a notice before it starts.</summary>
    public static SKTypeface? ChineseFace => Chinese.Value;

    internal static SKFont OfSize(float size) => new(Chinese.Value ?? SKTypeface.Default, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
    };

    private static SKTypeface? Find() => Families
        .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
        .FirstOrDefault(HasChineseGlyphs);

    private static bool HasChineseGlyphs(SKTypeface? face)
    {
        if (face == null)
            return false;

        using var font = new SKFont(face);
        return font.ContainsGlyph('关');
    }
}
