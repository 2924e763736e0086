namespace Vornwise.Game.Template.Views;

/// <summary>The button of one question (timu) in the grid, with its stars or its lock.</summary>
public sealed class TimuItem : Component
{
    public Button button = null!;
    public Image image = null!;
    public SceneObject lockObject = null!;

    /// <summary>Holds the three stars.</summary>
    public SceneObject star = null!;

    public Text timuText = null!;

    private int level;
    private UserTimuData userTimuData = null!;

    /// <summary>Raised with the level and index of the question chosen.</summary>
    public static event Action<int, int>? OnShowTimu;

    private List<TimuStar> stars => field ??= AllInChildren<TimuStar>();

    public void InitData(Sprite guanqiaSprite, int level, UserTimuData userTimuData)
    {
        (image.Sprite, this.level, this.userTimuData) = (guanqiaSprite, level, userTimuData);
        Object.Name = $"timu{userTimuData.timuIndex}";
        UpdateData();
    }

    protected override void OnCreate() => button.Clicked += OnClickBtn;

    private void UpdateData()
    {
        lockObject.SetActive(!userTimuData.unlocked);
        star.SetActive(userTimuData.unlocked);
        timuText.Value = $"{userTimuData.timuIndex + 1}";
        for (var i = 0; i < stars.Count; i++)
            stars[i].InitData(i < userTimuData.coin);
        button.Enabled = userTimuData.unlocked;
    }

    private void OnClickBtn() => OnShowTimu?.Invoke(level, userTimuData.timuIndex);
}
