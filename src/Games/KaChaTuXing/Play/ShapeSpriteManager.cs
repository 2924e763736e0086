using Vornwise.Games.KaChaTuXing.Data;

namespace Vornwise.Games.KaChaTuXing.Play;

/// <summary>Finds the pictures of pieces and of compound shapes by their names.</summary>
public static class ShapeSpriteManager
{
    public static Sprite Single(SingShapeInfo kind) => Assets.Sprite($"KaChaTuXing/pieces#{kind.imageName}");

    public static Sprite Compound(CompoundShapeInfo kind) => Assets.Sprite($"KaChaTuXing/shapes#{kind.imageName}");
}
