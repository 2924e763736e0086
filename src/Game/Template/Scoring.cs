namespace Vornwise.Game.Template;

/// <summary>Turns what is left of a question's pool of points into its score.</summary>
public static class Scoring
{
    private const double FullScore = 100;

    /// <summary>The nearest whole percentage; a half goes to the even one. The floor is the game's own to set.</summary>
    public static int Percent(int points, int pool) => (int)Math.Round(FullScore * points / pool, MidpointRounding.ToEven);
}
