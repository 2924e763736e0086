namespace Vornwise.Framework.Audio;

/// <summary>Which of the two switches governs a sound.</summary>
public enum AudioType
{
    music = 0,
    effect = 1,
}
