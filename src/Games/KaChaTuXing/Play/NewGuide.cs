using Vornwise.Games.KaChaTuXing.Data;

namespace Vornwise.Games.KaChaTuXing.Play;

/// <summary>The tutorial's four steps, shown one at a time, its prepared board and its start button.</summary>
public sealed class NewGuide : Component
{
    public SceneObject[] gameObjects = [];
    public Button startBtn = null!;

    private KaChaTuXingView? mView;

    private KaChaTuXingView host => mView = mView.Live() ?? InParents<KaChaTuXingView>()!;

    public void ShowGuide(int index)
    {
        for (var i = 0; i < gameObjects.Length; i++)
            gameObjects[i].SetActive(i == index);
    }

    public void HideGuide() => ShowGuide(-1);

    public Dictionary<string, GeziData> GetMapDic() => host.shapeModel.guideBoard;

    protected override void OnCreate() => startBtn.Clicked += OnClickStartBtn;

    private void OnClickStartBtn()
    {
        HideGuide();
        host.Again();
        if (!host.GetHasGuide())
        {
            host.SetHasGuide();

            // Saved now, since a child who closes the app at once should not meet the tutorial again.
            host.model.UpdateUserData();
        }
    }
}
