/*
 * Builds the privacy notice: Notice places the owl and the dialog for either orientation, and
 * Sheet fills the card. Sheet also hands the texts, links and buttons to the binder, so the view
 * finds them there. The policy and the agreement are each linked twice, in the summary and in the
 * small print, hence the binder's fields ending in 0 and 1.
 */
using Vornwise.Shell.Launch;
using static Vornwise.Shell.Scenes.ShellParts;

namespace Vornwise.Shell.Scenes;

/// <summary>The layout of the privacy notice: one card, with the owl waiting beside it.</summary>
internal static class PrivacyScene
{
    private const float Width = 1240;
    private const float TextWidth = 1080;
    private const float FontSize = 40;
    private const float SmallPrint = 32;

    /// <summary>
    /// Two full-width spaces indent the first line. The text ends in a colon that leads to the
    /// links, which must therefore stay right below it.
    /// </summary>
    private const string Summary =
        "\u3000\u3000我们不收集任何个人信息：游戏不联网，没有账号，也没有广告。设置和进度只保存在这台电脑上。详情请阅读：";

    public static PrivacyUIView Notice() => ScreenOf<PrivacyUIView, PrivacyUIViewBinder>(binder =>
    {
        binder.scales = ScalesToFit(Width);
        return
        [
            Actor(Mascot.Waving).AtEither(new(-680, -420), new(0, -800)).ScaledEither(1.1f, 1.2f),
            binder.imgParent = Group("dialog", Sheet(binder)).AtEither(new(240, 0), new(0, 290)),
        ];
    });

    /// <summary>
    /// The content hangs from 204 and the summary from 16, so a longer content text has 188 of
    /// height before the two meet.
    /// </summary>
    private static Image Sheet(PrivacyUIViewBinder binder) => Card(Width, 940,
        binder.titleText = Label("", 52).Named("title").Fitted(TextWidth, 80).At(0, 376),
        Well(TextWidth + 64, 470,
            binder.contentText0 = Paragraph("").Named("content").With(new SizeFitter()).At(0, 204),
            Paragraph(Summary).At(0, 16),
            Row(56,
                binder.privacyButton0 = Link("privacy", "《隐私政策》"),
                binder.useageProtocolButton0 = Link("agreement", "《用户协议》"),
                binder.declareButton = Link("declaration", "《儿童保护声明》")).At(0, -160)).At(0, 70),
        Row(8,
            Label("点击“同意”，即表示您已阅读并接受", SmallPrint).Sized(560, 60),
            binder.privacyButton1 = Link("privacy again", "隐私政策", SmallPrint),
            Label("和", SmallPrint).Sized(40, 60),
            binder.useageProtocolButton1 = Link("agreement again", "用户协议", SmallPrint)).At(0, -222),
        Row(80,
            binder.noButton = TextButton("不同意", Tone.Paper, 380),
            binder.yesButton = TextButton("同意", Tone.Green, 380)).At(0, -350));

    /// <summary>
    /// The pivot is at the top and the height 0, so a paragraph's y is where its first line starts,
    /// and the text runs down from there.
    /// </summary>
    private static Text Paragraph(string text) =>
        Label(text, FontSize, TextAnchor.UpperLeft).Pivoted(Anchor.Top).Sized(TextWidth, 0);
}
