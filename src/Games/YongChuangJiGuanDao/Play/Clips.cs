namespace Vornwise.Games.YongChuangJiGuanDao.Play;

/// <summary>The places of the play view's sounds in its list of clips; 2, 5, 6 and 7 are left empty.</summary>
public static class Clips
{
    public const int Count = 19;
    public const int Music = 0, Ink = 1, Heart = 3, Creature = 4, Wrong = 8, Prop = 9, SpeedUp = 10, Fly = 11;
    public const int Sparkle1 = 12, Sparkle0 = 13, Right = 14, Running = 15, FirstPraise = 16, LastPraise = 18;
}
