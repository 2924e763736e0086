/*
 * Fills the notice with the app's name and turns clicks into opened pages or into the yes and no
 * callbacks. OnAwakeBefore wires the buttons, but their handlers read the appConfig and callbacks
 * that Show stores, so Show must come before a click.
 */
using Vornwise.Shell.Base;
using Vornwise.Shell.Config;

namespace Vornwise.Shell.Launch;

/// <summary>The privacy notice, which shows at every start until it is accepted.</summary>
public sealed class PrivacyUIView : ShellView<PrivacyUIViewBinder>
{
    /// <summary>
    /// Every occurrence is replaced: for an app named "X", defaultContent0 reads "欢迎您使用X。X是由…".
    /// </summary>
    private const string AppNameMark = "#appName";

    public string defaultTitle = "#appName隐私政策与使用协议概要";
    public string defaultContent0 =
        "\u3000\u3000欢迎您使用#appName。#appName是由本项目的开发团队（以下简称\"我们\"）打造的一款儿童益智产品。";

    private AppConfig appConfig = null!;
    private Action? OnClickYesCallback;
    private Action? OnClickNoCallback;

    public void Show(AppConfig appConfig, Action? OnClickYesCallback, Action? OnClickNoCallback)
    {
        this.appConfig = appConfig;
        this.OnClickYesCallback = OnClickYesCallback;
        this.OnClickNoCallback = OnClickNoCallback;
        TakeOrientation(appConfig);
        curBinder.titleText.Value = defaultTitle.Replace(AppNameMark, appConfig.name);
        curBinder.contentText0.Value = defaultContent0.Replace(AppNameMark, appConfig.name);
        // Arranged after the text is set, since the fitted size depends on it; without a fitter
        // the step is skipped.
        curBinder.contentText0.Get<SizeFitter>()?.Arrange();
        Show();
    }

    public void OpenPrivacyUrl() => OpenUrl(appConfig.privacyUrl);

    public void OpenUseageProtocolUrl() => OpenUrl(appConfig.protocolUrl);

    public void OpenDeclareUrl() => OpenUrl(appConfig.declareUrl);

    protected override void OnAwakeBefore()
    {
        base.OnAwakeBefore();
        curBinder.privacyButton0.Clicked += OpenPrivacyUrl;
        curBinder.privacyButton1.Clicked += OpenPrivacyUrl;
        curBinder.useageProtocolButton0.Clicked += OpenUseageProtocolUrl;
        curBinder.useageProtocolButton1.Clicked += OpenUseageProtocolUrl;
        curBinder.declareButton.Clicked += OpenDeclareUrl;
        curBinder.noButton.Clicked += OnClickNoBtn;
        curBinder.yesButton.Clicked += OnClickYesBtn;
    }

    /// <summary>
    /// Leaves the notice open, so that the player can still accept after the question that follows.
    /// </summary>
    private void OnClickNoBtn() => RunOnce(ref OnClickNoCallback);

    /// <summary>
    /// The callback comes first, so the next screen is started before the notice goes.
    /// </summary>
    private void OnClickYesBtn()
    {
        OnClickYesCallback?.Invoke();
        Close();
    }
}
