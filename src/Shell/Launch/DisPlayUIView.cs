/*
 * Builds the intro pages and turns them by moving nodes between three slots. InitData must run
 * before Show: it adds a picture and a dot per sprite and a figure per data asset, the first in
 * the centre and the others to the right. A drag leads through MoveLeft or MoveRight to Move,
 * which slides one page out and its neighbour in. OfferNextStep then allows dragging again and
 * offers the go button or the swipe hint. The page number is the shared index into the lists.
 */
using Vornwise.Shell.Base;
using Vornwise.Shell.Config;

namespace Vornwise.Shell.Launch;

/// <summary>The intro carousel: pages that a swipe turns, with a go button on the last.</summary>
public sealed class DisPlayUIView : ShellView<DisPlayUIViewBinder>, IDragHandler
{
    /// <summary>
    /// How long a slide takes, and so how long further drags are refused.
    /// </summary>
    public float moveTime = 0.5f;

    private readonly List<Image> images = [];
    private readonly List<DisPlayItem> disPlayItems = [];
    private readonly List<DisPlayProgressItem> disPlayProgressItems = [];
    private Action? goCallback;
    private int lastIndex;
    /// <summary>
    /// False from the start of Move until OfferNextStep, so two slides never overlap.
    /// </summary>
    private bool canDrag = true;

    /// <summary>The page that shows, or is on its way in.</summary>
    public int index { get; private set; }

    /// <summary>
    /// Also true without any page, since 0 &gt;= -1; the go button is then offered at once.
    /// </summary>
    private bool IsOnLastPage => index >= images.Count - 1;

    public void InitData(AppConfig appConfig)
    {
        var isLandscape = appConfig.screenModel == (int)PemriOrientation.Landscape;
        // The count is read before AddPage appends, so it is the number of the page being added:
        // 0, then 1, and so on.
        foreach (var sprite in isLandscape ? curBinder.sprites0 : curBinder.sprites1)
            AddPage(sprite, CaptionOf(images.Count, appConfig));
        foreach (var data in isLandscape ? curBinder.dataAssets0 : curBinder.dataAssets1)
            AddFigure(data);

        OfferNextStep();
        TakeOrientation(appConfig);
        curBinder.ljtyText.Position = curBinder.orientation.Pick(curBinder.poss);
    }

    public void Show(Action? goCallback)
    {
        this.goCallback = goCallback;
        Show();
    }

    /// <summary>The first step of a drag decides; the rest of it is ignored.</summary>
    public void OnBeginDrag(PointerEvent e)
    {
        // A drag to the left asks for the next page, one to the right for the page before; a
        // purely vertical first step does nothing.
        if (e.Delta.X < 0)
            MoveLeft();
        else if (e.Delta.X > 0)
            MoveRight();
    }

    protected override void OnAwakeBefore()
    {
        base.OnAwakeBefore();
        curBinder.goButton.Clicked += OnClickGoBtn;
    }

    private (string Title, string Line) CaptionOf(int page, AppConfig appConfig)
    {
        if (page == 0 && appConfig.type == AppConst.GameAppType)
        {
            var (title, line) = curBinder.singleGameCaption;
            return (NameIn(title, appConfig), NameIn(curBinder.groupLines.GetValueOrDefault(appConfig.gameType, line), appConfig));
        }

        // A page beyond the end of the captions gets empty texts instead of failing.
        return page < curBinder.captions.Count ? curBinder.captions[page] : ("", "");
    }

    private static string NameIn(string text, AppConfig appConfig) => text.Replace("#appName", appConfig.name);

    private void AddPage(Sprite sprite, (string Title, string Line) caption)
    {
        // Read before the picture is added, because the count is at least 1 afterwards.
        var isFirst = images.Count == 0;
        images.Add((isFirst ? curBinder.center : curBinder.right).Add(curBinder.imageTemplate()));
        images[^1].Show(sprite);
        images[^1].Child("title")?.Get<Text>()?.Value = caption.Title;
        images[^1].Child("line")?.Get<Text>()?.Value = caption.Line;
        disPlayProgressItems.Add(curBinder.DisPlayProgressItemParent.Add(curBinder.disPlayProgressItemTemplate()));
        disPlayProgressItems[^1].Show(isFirst);
    }

    private void AddFigure(FigureData data)
    {
        disPlayItems.Add((disPlayItems.Count == 0 ? curBinder.center : curBinder.right).Add(curBinder.disPlayItemTemplate()));
        disPlayItems[^1].InitData(data, curBinder.showAimation, curBinder.idleAnimation);
    }

    private void MoveLeft()
    {
        if (canDrag && !IsOnLastPage)
            Move(index + 1, curBinder.left);
    }

    private void MoveRight()
    {
        if (canDrag && index > 0)
            Move(index - 1, curBinder.right);
    }

    /// <summary>
    /// Going from page 1 to 2 sends page 1 to the left slot and brings page 2 in from the right.
    /// Pages before the index thus wait on the left and those after it on the right, which holds
    /// only while page is a direct neighbour.
    /// </summary>
    private void Move(int page, SceneObject lastParent)
    {
        canDrag = false;
        (lastIndex, index) = (index, page);
        curBinder.goButton.SetActive(false);
        curBinder.swipeHint.SetActive(false);

        Slide(images[lastIndex], lastParent);
        // One completion is enough, as the slides of a move share the same duration.
        Slide(images[index], curBinder.center).OnComplete(OfferNextStep);
        // Figures follow only if there is one for each page; otherwise the page number could point
        // past their list.
        if (disPlayItems.Count == images.Count)
        {
            Slide(disPlayItems[lastIndex], lastParent);
            Slide(disPlayItems[index], curBinder.center);
        }

        disPlayProgressItems[lastIndex].Show(false);
        disPlayProgressItems[index].Show(true);
    }

    private Tween Slide(Node node, SceneObject slot)
    {
        // The slot becomes the parent first, so that the zero position means the slot's own place.
        node.Object.SetParent(slot);
        return node.MoveTo(Vector2.Zero, moveTime);
    }

    private void OfferNextStep()
    {
        canDrag = true;
        curBinder.goButton.SetActive(IsOnLastPage);
        curBinder.swipeHint.SetActive(!IsOnLastPage);
    }

    private void OnClickGoBtn()
    {
        Hide();
        RunOnce(ref goCallback);
    }
}
