namespace Vornwise.Game.UI.Gameover;

/// <summary>
/// Shows the result frame when a question ends, and removes it at the next common button or question. In a quiet frame
/// before, one is built and drawn unseen and taken down again, so that its code has run and its pictures are ready when
/// the child's opens: that frame also saves the progress file and draws the whole screen.
/// </summary>
public sealed class GameoverViewHandler : PemriMono
{
    public const string LandscapeFrame = "GameoverUIViewLandscape";
    public const string PortraitFrame = "GameoverUIViewPortrait";

    private GameoverUIView? gameover;

    /// <summary>Whether a frame has been built unseen.</summary>
    public bool IsRehearsed { get; private set; }

    protected override void OnAwake()
    {
        EventManager.AddListener<GameoverViewInfo>(PemriEventType.successed, OnSuccessed);
        EventManager.AddListener<GameoverViewInfo>(PemriEventType.failed, OnFailed);
        EventManager.AddListener<CommonButtonType>(PemriEventType.commonButton, OnClickCommonBtn);
    }

    protected override void OnOnDestroy()
    {
        EventManager.RemoveListener<GameoverViewInfo>(PemriEventType.successed, OnSuccessed);
        EventManager.RemoveListener<GameoverViewInfo>(PemriEventType.failed, OnFailed);
        EventManager.RemoveListener<CommonButtonType>(PemriEventType.commonButton, OnClickCommonBtn);
    }

    /// <summary>A frame with nothing to draw so far has time to spare.</summary>
    protected override void OnFrame()
    {
        if (IsRehearsed || Stage.Current.NeedsDrawing || gameover.Live() != null)
            return;

        IsRehearsed = true;
        var frame = Catalog.Current.Instantiate<GameoverUIView>(LandscapeFrame, binder!.parent!);
        frame.Rehearse();
        Stage.Current.DrawUnseen(frame.Object);
        frame.Object.DestroyNow();
    }

    /// <summary>Removes the result frame, if one shows: it belongs to the question that ended.</summary>
    public void Clear()
    {
        if (gameover.Live() is not { } shown)
            return;

        shown.Destroy();
        gameover = null;

        // Its confetti and lettering leave buffers behind.
        Stage.Current.NoteMemoryLetGo();
    }

    private void OnSuccessed(GameoverViewInfo info) => FrameFor(info).Successed(info);

    private void OnFailed(GameoverViewInfo info) => FrameFor(info).Failed(info);

    private void OnClickCommonBtn(CommonButtonType buttonType) => Clear();

    private GameoverUIView FrameFor(GameoverViewInfo info) => gameover = gameover.Live()
        ?? Catalog.Current.Instantiate<GameoverUIView>(info.orientation.Pick([LandscapeFrame, PortraitFrame]), binder!.parent!);
}
