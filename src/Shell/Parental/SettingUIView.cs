/*
 * Ties the switches, play-time choices and links of the settings screen to a SettingInfo, and runs
 * the timer that calls for the rest screen. OnAwakeBefore wires the controls, while InitData
 * brings the settings and callbacks, which must be there before a control is used or
 * UpdateLeftSeconds is called. A change is written to the settings, passed on through
 * updateSettingInfo, and then takes effect: by a broadcast for sound, by a fresh timer for play
 * time.
 */
using Vornwise.Framework.Utility;
using Vornwise.Shell.Base;
using Vornwise.Shell.Config;

namespace Vornwise.Shell.Parental;

/// <summary>The parents' settings; it also runs the play-time timer, whether it shows or not.</summary>
public sealed class SettingUIView : ShellView<SettingUIViewBinder>
{
    private const int TestSeconds = 5;

    /// <summary>Makes every limit last a few seconds, to try the rest screen.</summary>
    public bool isTest;

    private AppConfig appConfig = null!;
    /// <summary>
    /// The caller's own object, changed in place, so updateSettingInfo needs no argument.
    /// </summary>
    private SettingInfo settingInfo = null!;
    private Action? showRestCallback;
    private Action? updateSettingInfo;
    private Routine? playTime;

    /// <summary>The length of the running limit.</summary>
    public int leftSeconds { get; private set; }

    public void InitData(AppConfig appConfig, SettingInfo settingInfo, Action? showRestCallback, Action? updateSettingInfo)
    {
        TakeOrientation(appConfig);
        this.appConfig = appConfig;
        this.settingInfo = settingInfo;
        this.showRestCallback = showRestCallback;
        this.updateSettingInfo = updateSettingInfo;

        curBinder.musicBtn.Swich(settingInfo.musicIsOn);
        curBinder.effectBtn.Swich(settingInfo.effectIsOn);
        foreach (var toggle in curBinder.pemriToggles)
            toggle.Show(toggle.index == settingInfo.restTimeIndex);
    }

    /// <summary>Starts the play time afresh. It runs on real time, and so also while a game is paused.</summary>
    public void UpdateLeftSeconds()
    {
        playTime?.Stop();
        // The stored index must lie within restTimeInfos.
        var minute = curBinder.restTimeInfos[settingInfo.restTimeIndex].minute;
        // The old timer is already stopped here, so choosing no limit also ends a running one.
        if (minute <= 0)
            return;

        // A choice of 20 minutes gives 1200 seconds, or 5 in a test; no limit has already returned
        // above, even in a test.
        leftSeconds = isTest ? TestSeconds : minute * 60;
        playTime = AfterUnscaled(leftSeconds, () => showRestCallback?.Invoke());
    }

    public void UpdateSettingInfo() => updateSettingInfo?.Invoke();

    protected override void OnAwakeBefore()
    {
        base.OnAwakeBefore();
        curBinder.hideBtn.Clicked += Hide;
        curBinder.musicBtn.OnValueChanged = OnMusicValueChanged;
        curBinder.effectBtn.OnValueChanged = OnEffectValueChanged;
        // Toggles and choices are matched by position, so restTimeInfos needs at least as many
        // entries as there are toggles.
        foreach (var (i, toggle) in curBinder.pemriToggles.Index())
            toggle.InitData(i, curBinder.restTimeInfos[i].content, OnSelectRestTime, curBinder.toggleGroup);

        // The links read appConfig at the click, so they can be wired before InitData has set it.
        curBinder.yyxyBtn.Clicked += () => OpenUrl(appConfig.protocolUrl);
        curBinder.yszcBtn.Clicked += () => OpenUrl(appConfig.privacyUrl);
        curBinder.declareBtn.Clicked += () => OpenUrl(appConfig.declareUrl);
        curBinder.sqglBtn.SetActive(true);
        curBinder.sqglBtn.Clicked += () => TellIfNotOpened(
            AndroidBridge.Instance.ShowInstalledAppDetails(appConfig.packageName), Stage.Current.Options.DataFolder,
            "这台电脑没能打开数据文件夹，它在：");
    }

    private void OnMusicValueChanged(bool isOn)
    {
        settingInfo.musicIsOn = isOn;
        UpdateSettingInfo();
        EventManager.Broadcast(PemriEventType.switchMusic, isOn);
    }

    private void OnEffectValueChanged(bool isOn)
    {
        settingInfo.effectIsOn = isOn;
        UpdateSettingInfo();
        EventManager.Broadcast(PemriEventType.switchEffect, isOn);
    }

    private void OnSelectRestTime(int index)
    {
        // Must come before UpdateLeftSeconds, which reads the index back to find the new limit.
        settingInfo.restTimeIndex = index;
        UpdateSettingInfo();
        UpdateLeftSeconds();
    }
}
