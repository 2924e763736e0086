using Vornwise.Shell.Base;
using Vornwise.Shell.MainMenu;

namespace Vornwise.Shell.Entry;

/// <summary>The root of everything in the shell that outlives a scene; its backdrop makes way for a game.</summary>
public sealed class LaunchviewParentBinder : BaseBinder
{
    public Image mainBg = null!;

    /// <summary>The backdrop's picture, landscape first.</summary>
    public Sprite[] bgSprites = [];

    public SceneObject MainUIViewParent = null!;
    public SceneObject uiOverlayParent = null!;
    public SceneObject uiCamera = null!;

    private PemriOrientation orientation = PemriOrientation.Landscape;

    public void HideCamera() => SetCamera(false);

    public void ShowCamera() => SetCamera(true);

    protected override void OnAwakeBefore()
    {
        base.OnAwakeBefore();
        EventManager.AddListener(PemriEventType.LoadSceneEnd, HideCamera);
        EventManager.AddListener(PemriEventType.OnClickExitGameBtn, ShowCamera);
        EventManager.AddListener<PemriOrientation, float, float>(PemriEventType.changeScreen, OnScreenChange);
    }

    protected override void OnOnDestroyBefore()
    {
        base.OnOnDestroyBefore();
        EventManager.RemoveListener(PemriEventType.LoadSceneEnd, HideCamera);
        EventManager.RemoveListener(PemriEventType.OnClickExitGameBtn, ShowCamera);
        EventManager.RemoveListener<PemriOrientation, float, float>(PemriEventType.changeScreen, OnScreenChange);
    }

    private void SetCamera(bool isOn)
    {
        uiCamera.SetActive(isOn);
        mainBg.SetActive(isOn);
        ShowSideScenery();
    }

    private void OnScreenChange(PemriOrientation orientation, float width, float height)
    {
        this.orientation = orientation;
        mainBg.Show(orientation.Pick(bgSprites));
        ShowSideScenery();
    }

    /// <summary>
    /// The shell's own land goes on into the side bars, while its screens show and not a game's; the menu's awning and
    /// lawn while the menu shows.
    /// </summary>
    public void ShowSideScenery()
    {
        if (!uiCamera.IsActiveInScene)
            return;

        var menu = MainUIViewParent.InChildren<MainUIView>()?.curBinder;
        Stage.Current.SideSceneryTint = Color.White;
        Stage.Current.SideScenery = menu is { IsShown: true, sideScenery: [_, _] } ? orientation.Pick(menu.sideScenery) : mainBg.Sprite;
    }
}
