using Vornwise.Games.KaChaTuXing.Data;

namespace Vornwise.Games.KaChaTuXing.Play;

/// <summary>The tutorial's four steps, shown one at a time, its prepared board and its start button.</summary>
public sealed class NewGuide : Component
{
    /// <summary>The name of the prepared board's text: cells by key, as a saved board is written.</summary>
    public string newguideAsset = "KaChaTuXingNewGuide";

    public SceneObject[] gameObjects = [];
    public Button startBtn = null!;

    private Dictionary<string, GeziData>? mapDic;
    private KaChaTuXingView? mView;

    private KaChaTuXingView host => mView = mView.Live() ?? InParents<KaChaTuXingView>()!;

    public void ShowGuide(int index)
    {
        for (var i = 0; i < gameObjects.Length; i++)
            gameObjects[i].SetActive(i == index);
    }

    public void HideGuide() => ShowGuide(-1);

    public Dictionary<string, GeziData> GetMapDic() => mapDic ??= Json.Read<Dictionary<string, GeziData>>(Assets.Text(newguideAsset)) ?? [];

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
