namespace Vornwise.Games.XiaoTuZaiNa.Play;

/// <summary>The slots of the play view's sounds. Those that belong to a timeline are cued by it instead.</summary>
public enum Sound
{
    Move = 6,
    Right = 7,
    Wrong = 8,
    Music = 9,
    FlyingDragon = 11,
    Streak = 12,
}
