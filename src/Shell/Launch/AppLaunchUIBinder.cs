using Vornwise.Shell.Base;

namespace Vornwise.Shell.Launch;

/// <summary>The launch controller's settings: the length of a rest, and the music that an app entry picks from.</summary>
public sealed class AppLaunchUIBinder : BaseUIBinder
{
    public const int UsualRestMinutes = 5;

    public int restMinute = UsualRestMinutes;
    public AudioClip[] audios = [];
}
