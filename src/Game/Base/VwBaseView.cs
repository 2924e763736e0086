namespace Vornwise.Game.Base;

/// <summary>The base of in-game panels and game views: it shows and hides its child "parent".</summary>
public class VwBaseView : Component
{
    /// <summary>What the screen is turned to when the panel shows.</summary>
    public PemriOrientation orientation = PemriOrientation.None;

    public SceneObject parent = null!;
    public SceneObject? backBtn;
    public CanvasAdapter? parentAdapter;
    public List<CanvasAdapter> canvasAdapters = [];
    public float cavasWidth;
    public float cavasHeight;

    private bool isListening;

    public virtual void InitView()
    {
        parent = Child("parent") ?? throw new InvalidOperationException($"The panel \"{Object}\" has no child \"parent\".");
        backBtn = parent.Child("btn_back");
        backBtn?.Get<Button>()?.Clicked += OnClickBackBtn;
        parentAdapter = InParents<CanvasAdapter>();
        canvasAdapters = AllInChildren<CanvasAdapter>();
        EventManager.AddListener<PemriOrientation, float, float>(PemriEventType.changeScreen, OnScreenChange);
        isListening = true;
    }

    public virtual void OnClickBackBtn() => Hide();

    public virtual void Show()
    {
        ApplyOrientation();
        parent.SetActive(true);
    }

    public virtual void Hide() => parent.SetActive(false);

    protected void ApplyOrientation()
    {
        parentAdapter.Live()?.SetOrientation(orientation);
        canvasAdapters.ForEach(adapter => adapter.Live()?.SetOrientation(orientation));
    }

    /// <summary>Leaves whatever <see cref="InitView"/> or the first frame joined.</summary>
    protected virtual void DestroyView() { }

    protected sealed override void OnCreate() => InitView();

    // Sealed, so that no subclass can leave this listener behind.
    protected sealed override void OnDestroy()
    {
        if (isListening)
            EventManager.RemoveListener<PemriOrientation, float, float>(PemriEventType.changeScreen, OnScreenChange);
        DestroyView();
    }

    private void OnScreenChange(PemriOrientation _, float width, float height) => (cavasWidth, cavasHeight) = (width, height);
}
