namespace Vornwise.Games.ChaoRenLaiLe.Play;

/// <summary>The part of a character that a piece of dress covers; a touhua is a flower worn in the hair.</summary>
public enum SkinPart
{
    Body,
    Touhua,
    Glasses,
    Hat,
}
