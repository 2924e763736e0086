namespace Vornwise.Games.XingQiuXuanWu.Play;

/// <summary>The slots of the play view's sounds.</summary>
public enum Sound
{
    Wrong = 1,
    ChainHop = 2,
    Hop = 6,
    Music = 9,
    StreakMusic = 10,
    BigStreakMusic = 11,
}
