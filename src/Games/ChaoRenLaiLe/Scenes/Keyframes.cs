namespace Vornwise.Games.ChaoRenLaiLe.Scenes;

/// <summary>Patterns of keys that the game's figures share.</summary>
internal static class Keyframes
{
    /// <summary>Goes from one value to the other and back, a number of times.</summary>
    public static float[] Swing(float from, float to, int times) =>
        [.. Enumerable.Range(0, 2 * times + 1).Select(key => key % 2 == 0 ? from : to)];
}
