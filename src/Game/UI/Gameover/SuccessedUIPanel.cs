namespace Vornwise.Game.UI.Gameover;

/// <summary>The panel of a passed question: stars, praise, score and new coins.</summary>
public class SuccessedUIPanel : ResultPanel<SuccessedUIPanelBinder>
{
    /// <summary>From this height on, the extra text scrolls in its box.</summary>
    private const float LongTextHeight = 150;

    private static readonly string[] Titles = ["", "不错哦！", "你真棒！", "超厉害！"];

    private StandardResultData standardResultData => field ??= InChildren<StandardResultData>()!;

    public void Show(PemriOrientation orientation, int star, int score, int addCoin, int exceedPercent)
    {
        Show(orientation);

        // Some games send their coins as stars, and those may be many.
        star = Math.Clamp(star, 0, curBinder.starParents.Length);
        for (var i = 0; i < star; i++)
            curBinder.starParents[i].Add(curBinder.starTemplate());
        curBinder.titleText.Value = Titles[star];
        standardResultData.InitData(score, addCoin, exceedPercent);
    }

    /// <summary>Shows an object of the game's as well.</summary>
    public void Show(
        PemriOrientation orientation, int star, int score, int addCoin, int exceedPercent,
        SceneObject otherLandscape, bool hideDecoration)
    {
        Show(orientation, star, score, addCoin, exceedPercent);
        curBinder.otherLandscapeParent.Add(otherLandscape);
        curBinder.decoration.SetActive(!hideDecoration);
    }

    /// <summary>Shows a text of the game's as well, unless it is empty.</summary>
    public void Show(PemriOrientation orientation, int star, int score, int addCoin, int exceedPercent, string? otherPortrait)
    {
        Show(orientation, star, score, addCoin, exceedPercent);
        if (string.IsNullOrEmpty(otherPortrait))
            return;

        var text = curBinder.otherPortraitText;
        curBinder.otherPortraitParent.SetActive(true);
        text.Value = otherPortrait;
        text.Get<SizeFitter>()!.Arrange();
        if (text.Object.Size.Y < LongTextHeight)
            return;

        curBinder.otherPortraitContent.Enabled = true;
        curBinder.otherPortraitContent.Arrange();
    }
}
