namespace Vornwise.Games.GuaiShouYiBiHua.Data;

/// <summary>One special item of a question (teshu guanqia): a wall on one side of a cell, or the flag at the path's end.</summary>
public sealed class TeShuGuanQia
{
    public TeShuType teShuType;

    /// <summary>The wall's cell; -1 for the flag.</summary>
    public int posIndex = -1;

    /// <summary>The wall's side: 0 up, 1 down, 2 left, 3 right; -1 for the flag.</summary>
    public int rotationIndex = -1;

    public TeShuGuanQia()
    {
    }

    public TeShuGuanQia(TeShuType teShuType, int posIndex, int rotationIndex) =>
        (this.teShuType, this.posIndex, this.rotationIndex) = (teShuType, posIndex, rotationIndex);
}
