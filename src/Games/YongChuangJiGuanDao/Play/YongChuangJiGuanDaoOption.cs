using Vornwise.Games.YongChuangJiGuanDao.Data;

namespace Vornwise.Games.YongChuangJiGuanDao.Play;

/// <summary>A picture of the board. A tap frames it and, half a second later, sends the board away and judges it.</summary>
public sealed class YongChuangJiGuanDaoOption : PemriMono
{
    public const float FeedbackSeconds = 0.5f;

    public Button button = null!;
    public Image image = null!;
    public bool isRight;

    /// <summary>The picture's full name.</summary>
    public string picture = "";

    private TiBanController tiBanController = null!;
    private int index;
    private YongChuangJiGuanDaoGameView yongChuangJiGuanDaoGameView = null!;

    public int Index => index;

    public void InitData(string sprite, TiBanController board, int index, YongChuangJiGuanDaoGameView view, bool isRight)
    {
        Object.Size = Object.Parent!.Size;
        (tiBanController, this.index, this.isRight, yongChuangJiGuanDaoGameView, picture) = (board, index, isRight, view, sprite);
        button.Clicked += ButtonOnClick;
        image.Sprite = PictureSets.Drawing(sprite);
        image.SetNativeSize();
    }

    public void ButtonOnClick()
    {
        // Only the first tap on a board counts: a second one would move the frame off the picture that is judged.
        if (tiBanController.isAnswered)
            return;
        tiBanController.isAnswered = true;

        var view = yongChuangJiGuanDaoGameView;
        if (view.xszy.Live() is { } overlay)
        {
            overlay.DesHand();
            tiBanController.Object.SetParent(view.tibanParent);
            overlay.Destroy();
            view.xszy = null;
        }

        Run(FanKui());
    }

    private IEnumerable<Wait> FanKui()
    {
        var view = yongChuangJiGuanDaoGameView;
        view.PlayAudio(view.fankuiAudio, isRight ? Clips.Right : Clips.Wrong);
        if (view.level == 3)
            tiBanController.kuang = tiBanController.kuangs[image.Object.Size.X > image.Object.Size.Y ? 0 : 1];
        tiBanController.SetKuang(Object);
        yield return Wait.Seconds(FeedbackSeconds);

        // The picture goes at the end of this frame, so the answer is handed on first.
        tiBanController.Move_Up();
        view.ShowFanKui(isRight, index);
    }
}
