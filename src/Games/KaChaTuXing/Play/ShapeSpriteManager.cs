using Vornwise.Games.KaChaTuXing.Data;

namespace Vornwise.Games.KaChaTuXing.Play;

/// <summary>Finds the pictures of pieces and of compound shapes by their names.</summary>
public static class ShapeSpriteManager
{
    public static Sprite Single(SingShapeInfo kind) => Assets.Sprite($"KaChaTuXing/pieces#{kind.imageName}");

    /// <summary>The gloss of a piece as it shows turned d; a full piece looks the same in every turn.</summary>
    public static Sprite Gloss(SingShapeInfo kind, int d) =>
        Assets.Sprite($"KaChaTuXing/pieces#{kind.imageName}Gloss{(kind.id == SingShapeInfo.FullCell ? 0 : ((d % 4) + 4) % 4)}");

    public static Sprite Compound(CompoundShapeInfo kind) => Assets.Sprite($"KaChaTuXing/shapes#{kind.imageName}");

    /// <summary>The light edge round a piece, which a shadow wears.</summary>
    public static Sprite Ring(SingShapeInfo kind) => Assets.Sprite($"KaChaTuXing/pieces#{kind.imageName}Ring");
}
