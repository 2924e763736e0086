/*
 * Fills a level card with its level's data and turns its two buttons into calls on the SelectView
 * above it. OnCreate connects the buttons, while InitData stores the level, its progress and its
 * question picture, which the click handlers read, so InitData has to run before a press. What the
 * footer shows depends on kind and on which optional parts the card was built with.
 */
namespace Vornwise.Game.Template.Views;

/// <summary>The card of one level: it starts the furthest open question, and its sub button opens the question grid.</summary>
public sealed class LevelItem : Component
{
    public LevelCardKind kind;
    public Button mainButton = null!;
    public Image levelImage = null!;
    public Text levelNameText = null!;
    public Text subNameText = null!;
    public Text progressText = null!;
    public Image subButton = null!;

    /// <summary>Behind the level's name and its picture; both take the level's colour.</summary>
    public Image banner = null!, halo = null!;

    /// <summary>Absent on a card with a badge.</summary>
    public Text? unlockTimuCountText;

    public Func<LevelInfo, (string Text, Color Color)>? badge;
    public Image? arithmeticImage;
    public Text? arithmeticText;

    private LevelInfo levelInfo = null!;
    private Sprite guanqiaSprite = null!;
    private UserLevelData userLevelData = null!;

    private SelectView selectView => InParents<SelectView>()!;

    public void InitData(
        LevelInfo levelInfo, Sprite imageSprite, Color subNameColor, Sprite subButtonSprite, Sprite guanqiaSprite,
        UserLevelData userLevelData)
    {
        (this.levelInfo, this.guanqiaSprite, this.userLevelData) = (levelInfo, guanqiaSprite, userLevelData);
        Object.Name = $"level{levelInfo.level}";
        levelImage.Sprite = imageSprite;
        levelNameText.Value = levelInfo.levelName;
        (subNameText.Value, subNameText.Color) = (levelInfo.subName, subNameColor);
        banner.Color = halo.Color = subNameColor;
        unlockTimuCountText?.Color = subNameColor;
        subButton.Sprite = subButtonSprite;
        // A card built without a badge lacks these parts and skips this.
        if (badge != null && arithmeticText != null && arithmeticImage != null)
            (arithmeticText.Value, arithmeticImage.Color) = badge(levelInfo);
        UpdateData();
    }

    protected override void OnCreate()
    {
        mainButton.Clicked += OnClickMainBtn;
        subButton.Get<Button>()?.Clicked += OnClickSubBtn;
    }

    private void UpdateData()
    {
        // Returns before the caption is written, so its label keeps the text it was built with,
        // and the number below it is the highest score.
        if (kind == LevelCardKind.BestScore)
        {
            progressText.Value = $"{userLevelData.highestScore}";
            return;
        }

        // With 3 of 20 questions unlocked, the caption reads 第3关 and the progress 3/20.
        unlockTimuCountText?.Value = $"第{userLevelData.unlockTimuCount}关";
        progressText.Value = $"{userLevelData.unlockTimuCount}/{levelInfo.total}";
    }

    /// <summary>
    /// The count starts at one and the question index at zero: with 3 unlocked, index 2 starts, the
    /// furthest open question.
    /// </summary>
    private void OnClickMainBtn() => selectView.ShowTimu(levelInfo.level, userLevelData.unlockTimuCount - 1);

    private void OnClickSubBtn() => selectView.ShowDetailPanel(levelInfo.subName, guanqiaSprite, userLevelData, levelInfo.total);
}
