/*
 * Holds the frame's layers, and looks up its audio binder among the children on first use.
 */
using Vornwise.Shell.Base;

namespace Vornwise.Game.UI.Gameover;

/// <summary>The references of the result frame.</summary>
public sealed class GameoverUIViewBinder : BaseUIBinder
{
    public GameoverViewNodeBinder node = null!;

    public GameoverAudioBinder gameoverAudioBinder => field ??= InChildren<GameoverAudioBinder>()!;
}
