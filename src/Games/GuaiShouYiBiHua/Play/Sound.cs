namespace Vornwise.Games.GuaiShouYiBiHua.Play;

/// <summary>The play view's sounds, by their places in its list of clips.</summary>
public enum Sound
{
    Music = 0,
    Step = 3,
    Chomp = 4,
    Idle = 5,
    Fanfare = 6,
    StepBack = 7,
}
