namespace Vornwise.Shell.Parental;

/// <summary>The settings as they are stored.</summary>
public sealed class SettingInfo
{
    /// <summary>Which of the settings screen's play-time limits is chosen.</summary>
    public int restTimeIndex;

    public bool musicIsOn = true;
    public bool effectIsOn = true;
}
