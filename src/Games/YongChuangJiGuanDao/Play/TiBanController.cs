using Vornwise.Games.YongChuangJiGuanDao.Data;

namespace Vornwise.Games.YongChuangJiGuanDao.Play;

/// <summary>The board: a row of pictures, one over each lane, that slides down into view and up out of it.</summary>
public sealed class TiBanController : PemriMono
{
    public const float InY = 0, OutY = 900, SlideSeconds = 0.3f;

    /// <summary>The frame on the tapped picture; at level 3 one of <see cref="kuangs"/>.</summary>
    public SceneObject kuang = null!;
    public Func<YongChuangJiGuanDaoOption> option_pre = null!;
    public SceneObject[] optionParents = [];

    /// <summary>Level 3's frames: for a wide picture, and for a square or tall one.</summary>
    public SceneObject[] kuangs = [];
    public YongChuangJiGuanDaoGameView yongChuangJiGuanDaoGameView = null!;
    public List<YongChuangJiGuanDaoOption> options = [];
    public OptionInfo optionInfo = new();
    public List<OptionInfo> optionInfos = [];
    public List<string> rightSpriteName = [];

    /// <summary>A picture has been tapped on the board on show; the rest take no taps until the next board.</summary>
    public bool isAnswered;

    public void InitData(List<string> list_sprites, YongChuangJiGuanDaoGameView view, List<string> rightSpriteName)
    {
        yongChuangJiGuanDaoGameView = view;
        this.rightSpriteName = rightSpriteName;
        InsOptions(list_sprites, view);
        for (var i = 0; i < rightSpriteName.Count; i++)
            ConsoleLog.Info($"{i}. {rightSpriteName[i]}");
    }

    public void InsOptions(List<string> list_sprites, YongChuangJiGuanDaoGameView view)
    {
        options.Clear();
        isAnswered = false;
        for (var i = 0; i < list_sprites.Count && i < optionParents.Length; i++)
        {
            var option = optionParents[i].Add(option_pre());
            var isRight = view.boards.IsRight(view.level, view.tiIndex, list_sprites[i]);
            if (isRight)
                view.rightPaoDao = i;
            option.InitData(list_sprites[i], this, i, view, isRight);
            options.Add(option);
        }

        Move_Down();
        view.InsXinShouZhiYin();
    }

    public void Move_Down()
    {
        Object.SetParent(yongChuangJiGuanDaoGameView.downParent);
        Object.MoveYTo(InY, SlideSeconds);
    }

    /// <summary>
    /// The board leaves as a whole, with its pictures and the frame on the tapped one; they are taken off once it is
    /// out of sight, long before the next board's pictures come.
    /// </summary>
    public void Move_Up()
    {
        Object.SetParent(yongChuangJiGuanDaoGameView.upParent);
        YongChuangJiGuanDaoOption[] leaving = [.. options];
        Object.MoveYTo(OutY, SlideSeconds).OnComplete(() =>
        {
            kuang.SetParent(optionParents[0], keepPlace: false);
            kuang.SetActive(false);
            foreach (var option in leaving)
                option.Live()?.Destroy();
        });
    }

    public void SetKuang(SceneObject parent)
    {
        kuang.SetParent(parent, keepPlace: false);
        kuang.Position = Vector2.Zero;
        kuang.SetActive(true);
    }
}
