namespace Vornwise.Games.ChaoRenLaiLe.Play;

/// <summary>Whether a tile moves the hero or makes him grab.</summary>
public enum BtnType
{
    Move,
    Hand,
}
