namespace Vornwise.Game.Template;

/// <summary>How a game dresses the shared screens.</summary>
public sealed record GameLook
{
    public required string Title { get; init; }

    public PemriOrientation Orientation { get; init; } = PemriOrientation.Landscape;

    /// <summary>
    /// The full-screen picture behind the level cards, by name, so that it can be prepared first. It is stretched to the
    /// canvas, so a plain one may be drawn at 0.7 of its size: shown enlarged, it holds half the memory.
    /// </summary>
    public required string Backdrop { get; init; }

    /// <summary>The colour beside the canvas where the window has another shape.</summary>
    public required Color SideBars { get; init; }

    /// <summary>One for each level, 300 units square.</summary>
    public required Sprite[] LevelPictures { get; init; }

    /// <summary>One for each level, dark enough for text on paper.</summary>
    public required Color[] LevelColors { get; init; }

    public LevelCardKind Card { get; init; } = LevelCardKind.Progress;

    /// <summary>Off in a game whose levels are one endless question.</summary>
    public bool HasQuestionGrid { get; init; } = true;

    /// <summary>Gives the pause panel a button that calls <see cref="GameView.Newguide"/>.</summary>
    public bool HasTutorial { get; init; }

    /// <summary>A short label on a level's card, in place of the number of its furthest question.</summary>
    public Func<LevelInfo, (string Text, Color Color)>? Badge { get; init; }

    /// <summary>Builds the picture of each finding, about 760 by 400 units, in the order of their indexes.</summary>
    public Func<Node>[] Findings { get; init; } = [];
}
