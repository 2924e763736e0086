namespace Vornwise.Game.Template.Views;

/// <summary>The card that introduces something new in a game, by a picture and a line of text.</summary>
public sealed class NewFindingView : VwBaseView
{
    /// <summary>Holds one hidden picture for each finding.</summary>
    public SceneObject imageParent = null!;

    public Text shapeNameText = null!;
    public Text desText = null!;
    public Button okBtn = null!;

    public static event Action? OnCloseNewFinding;

    public override void InitView()
    {
        base.InitView();
        okBtn.Clicked += OnClickOkBtn;
    }

    public void Show(NewFindingInfo info)
    {
        imageParent.Children[info.index].SetActive(true);
        shapeNameText.Value = info.shapeName;
        desText.Value = info.des;
        Show();
    }

    private void OnClickOkBtn()
    {
        OnCloseNewFinding?.Invoke();
        Destroy();
    }
}
