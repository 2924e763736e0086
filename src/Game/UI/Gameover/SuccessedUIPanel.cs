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
        (text.Value, curBinder.otherPortraitColumn.Value) = Columns(otherPortrait);
        if (curBinder.otherPortraitColumn.Value != "")
            text.Alignment = TextAnchor.UpperLeft;
        text.Get<SizeFitter>()!.Arrange();
        FitBoxTo(text.Object.Size.Y);
        if (text.Object.Size.Y < LongTextHeight)
            return;

        curBinder.otherPortraitContent.Enabled = true;
        curBinder.otherPortraitContent.Arrange();
    }

    /// <summary>A short text gets a box no taller than its lines, so that no half of the card stays empty.</summary>
    private void FitBoxTo(float textHeight)
    {
        var unused = curBinder.otherPortraitContent.Object.Size.Y - textHeight;
        if (unused <= 0)
            return;

        foreach (var part in curBinder.otherPortraitShortened)
            part.SizeDelta -= new Vector2(0, unused);
    }

    /// <summary>
    /// A text whose lines hold a tab, such as "3+4=7\t\t初学", shows as a table: what comes before the first tab on the
    /// left, the rest on the right. Tab stops would not keep a long line's second part in its column.
    /// </summary>
    private static (string Left, string Right) Columns(string text)
    {
        if (!text.Contains('\t'))
            return (text, "");

        var lines = text.Split('\n');
        var left = lines.Select(line => line.Split('\t', 2)[0]);
        var right = lines.Select(line => line.Split('\t', 2) is [_, var rest] ? rest.Trim('\t') : "");
        return (string.Join('\n', left), string.Join('\n', right));
    }
}
