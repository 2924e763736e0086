namespace Vornwise.Games.ZuoBingJiLing.Play;

/// <summary>The positions in <see cref="IceCreamMiddle.audioClips"/>.</summary>
public enum PlayAreaSound
{
    Steps,
    ScoopLands,
    Lick,
    LickAgain,
    DispensersOpen,
    Doorbell,
    Wrong,
}
