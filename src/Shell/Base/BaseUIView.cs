namespace Vornwise.Shell.Base;

/// <summary>A screen that answers the back button inside it.</summary>
public class BaseUIView : BaseView
{
    /// <summary>The canvas of each orientation, landscape first.</summary>
    public Vector2[] resolutions = [Screen.Landscape, Screen.Portrait];

    public virtual void OnClickBackBtn() => Hide();

    protected override void OnAwakeBefore()
    {
        base.OnAwakeBefore();
        EventManager.AddListener<BaseUIView>(PemriEventType.OnClickBackBtn, OnClickBackBtn);
    }

    protected override void OnOnDestroyBefore()
    {
        base.OnOnDestroyBefore();
        EventManager.RemoveListener<BaseUIView>(PemriEventType.OnClickBackBtn, OnClickBackBtn);
    }

    private void OnClickBackBtn(BaseUIView baseUIView)
    {
        if (baseUIView.Object == Object)
            OnClickBackBtn();
    }
}
