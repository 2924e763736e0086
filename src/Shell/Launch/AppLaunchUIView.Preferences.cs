using Vornwise.Shell.Parental;

namespace Vornwise.Shell.Launch;

// What the app remembers from one start to the next.
public sealed partial class AppLaunchUIView
{
    // The words of the preference keys; the first two are also what a set flag holds.
    public const string agreement = "agreement";
    public const string display = "display";
    public const string setting = "setting";

    /// <summary>Shared with the settings screen, which changes it.</summary>
    public SettingInfo settingInfo = new();

    /// <summary>Each app of the list has its own set of preferences.</summary>
    public static string PreferenceKey(string resourceName, string word) => $"{resourceName}_{word}";

    public void UpdateSettingInfo() => Store(setting, Json.Write(settingInfo));

    /// <summary>Each setting is read on its own, so that one that does not fit leaves the others as they were.</summary>
    private void ReadSettingInfo()
    {
        settingInfo = Preferences.Current.Read<SettingInfo>(PreferenceKey(appConfig.resourceName, setting)) ?? new SettingInfo();
        if (settingInfo.restTimeIndex < 0 || settingInfo.restTimeIndex >= settingView.curBinder.restTimeInfos.Count)
        {
            ConsoleLog.Notice($"The stored play time {settingInfo.restTimeIndex} is no choice of the list, and is taken as 0.");
            settingInfo.restTimeIndex = 0;
            Preferences.Current.KeepDamagedCopy();
        }

        UpdateSettingInfo();
    }

    private bool HasAgreed() => Stored(agreement) != "";

    private bool HasDisplay() => Stored(display) != "";

    private void SetAgreed(bool isAgreed) => Store(agreement, isAgreed ? agreement : "");

    private void SetDisplay(bool hasShowDisplay) => Store(display, hasShowDisplay ? display : "");

    private string Stored(string word) => Preferences.Current[PreferenceKey(appConfig.resourceName, word)];

    private void Store(string word, string value) => Preferences.Current[PreferenceKey(appConfig.resourceName, word)] = value;
}
