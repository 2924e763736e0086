using Vornwise.Shell.Parental;
using System.Text.Json;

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

    private static SettingInfo ParseOrDefault(string json)
    {
        try
        {
            return Json.Read<SettingInfo>(json) ?? new SettingInfo();
        }
        catch (JsonException)
        {
            ConsoleLog.Notice("The stored settings are damaged, and are back at their defaults.");
            return new SettingInfo();
        }
    }

    private void ReadSettingInfo()
    {
        settingInfo = ParseOrDefault(Stored(setting));
        if (settingInfo.restTimeIndex < 0 || settingInfo.restTimeIndex >= settingView.curBinder.restTimeInfos.Count)
            settingInfo.restTimeIndex = 0;
        UpdateSettingInfo();
    }

    private bool HasAgreed() => Stored(agreement) != "";

    private bool HasDisplay() => Stored(display) != "";

    private void SetAgreed(bool isAgreed) => Store(agreement, isAgreed ? agreement : "");

    private void SetDisplay(bool hasShowDisplay) => Store(display, hasShowDisplay ? display : "");

    private string Stored(string word) => Preferences.Current[PreferenceKey(appConfig.resourceName, word)];

    private void Store(string word, string value) => Preferences.Current[PreferenceKey(appConfig.resourceName, word)] = value;
}
