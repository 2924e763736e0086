namespace Vornwise.Autoplay.Bots;

/// <summary>A player for one game, shared by tests and tools. It may read the game's state, but acts only by pointer.</summary>
public abstract class Bot
{
    /// <summary>The game's resource name.</summary>
    public abstract string Game { get; }

    /// <summary>How many questions each level must have, all of which the bot wins with three stars.</summary>
    public virtual IReadOnlyList<int> QuestionsByLevel => [10, 15, 15, 15];

    /// <summary>The score of a faultless question; null in a game that adds up points instead.</summary>
    public virtual int? FullMarks => 100;

    /// <summary>Whether the game pays gold coins (jinbi) by its own rule in place of stars.</summary>
    public virtual bool PaysGoldCoins => false;

    /// <summary>
    /// In a game whose question is an endless run: a player that keeps going, and the point far into the run where
    /// the bench times the frames again, to show that they cost no more there.
    /// </summary>
    public virtual LongRun? FarIntoTheRun => null;

    /// <summary>The question that the game's preview video shows.</summary>
    public virtual (int Level, int Question) Showcase => (1, 2);

    /// <summary>
    /// Does the next sensible thing in the running question, at a child's pace, or nothing if it is time to wait.
    /// It is called again every frame until a result shows, and must cope with any state of the question.
    /// </summary>
    public abstract void Act(TestApp app);
}
