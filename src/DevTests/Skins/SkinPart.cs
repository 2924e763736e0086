namespace Vornwise.DevTests.Skins;

/// <summary>The parts a figure's skins may dress; only named here.</summary>
public enum SkinPart
{
    Body = 0,
    Touhua = 1,
    Glasses = 2,
    Hat = 3,
}
