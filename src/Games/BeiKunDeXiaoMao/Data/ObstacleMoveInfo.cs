namespace Vornwise.Games.BeiKunDeXiaoMao.Data;

/// <summary>One move of a solution: which piece, and by how many cells.</summary>
public sealed class ObstacleMoveInfo
{
    /// <summary>The moves of the kitten carry this index.</summary>
    public const int Kitten = -1;

    /// <summary>The plank's index in the question's planks, or <see cref="Kitten"/>.</summary>
    public int index;

    /// <summary>Cells to the right, for a horizontal plank and the kitten.</summary>
    public int x;

    /// <summary>Cells upwards, for a vertical plank.</summary>
    public int y;

    public ObstacleMoveInfo() { }

    /// <summary>From [index, x, y]; any other count gives zeros.</summary>
    public ObstacleMoveInfo(List<int>? numbers)
    {
        if (numbers is not { Count: 3 })
            return;

        (index, x, y) = (numbers[0], numbers[1], numbers[2]);
    }
}
