using Vornwise.Games.GuaiShouYiBiHua.Data;

namespace Vornwise.Games.GuaiShouYiBiHua.Play;

/// <summary>A block (fangkuai) of the path: it holds a food, perhaps a wall or the flag, and later a piece of the body.</summary>
public sealed class GuaiShouYiBiHuaFangKuai : Component, IPressHandler, IDragHandler, IHoverHandler
{
    private const int FirstLevelWithTrace = 2;

    private static readonly Color[] colors_def = [Color.Hex(0x2599D4), Color.Hex(0x30AECA), Color.Hex(0x0074A3), Color.Hex(0x029696)];

    /// <summary>The blue of the cells that a step may reach.</summary>
    private static readonly Color color1 = Color.Hex(0x2555D4);

    /// <summary>The green of the trace back from the path's end.</summary>
    private static readonly Color color2 = Color.Hex(0x4BD425);

    public int index;
    public GuaiShouYiBiHuaGameView guaiShouYiBiHuaGameView = null!;
    public string pos = "";
    public int posX, posY;
    public SceneObject? body;

    /// <summary>The block's own piece of body, unseen while the block has no body.</summary>
    public SceneObject piece = null!;
    public int bodyIndex = -1;
    public Image image = null!;
    public SceneObject[] shiwus = [];

    /// <summary>The pictures of each kind of food; neighbouring blocks show different ones of the question's kind.</summary>
    public string[][] snacks = [];
    public int shiwuIndex;
    public List<TeShuGuanQia> teShuGuanQias = [];
    public bool isLast;
    public bool isLockUP, isLockDown, isLockLeft, isLockRight;
    public SceneObject handParent = null!;
    public bool isDaoTui_color;
    public Image? head_di;

    static GuaiShouYiBiHuaFangKuai() => Statics.ResetWith(() => (OnTargetEnter, OnTargetExit, isDown) = (null, null, false));

    public static event Action<GuaiShouYiBiHuaFangKuai>? OnTargetEnter;
    public static event Action<GuaiShouYiBiHuaFangKuai>? OnTargetExit;

    /// <summary>A press that began on a block is going on.</summary>
    public static bool isDown { get; set; }

    private int Level => guaiShouYiBiHuaGameView.level;

    public void InitData(GuaiShouYiBiHuaGameView view, int index, List<TeShuGuanQia> teShuGuanQias, bool isLast)
    {
        (guaiShouYiBiHuaGameView, this.index, this.teShuGuanQias, this.isLast) = (view, index, teShuGuanQias, isLast);
        pos = SetPos();
        SetTeShuGuanQia();
    }

    public string SetPos()
    {
        (posX, posY) = (index % YiBiHuaData.Side, index / YiBiHuaData.Side);
        return PosOf(posX, posY);
    }

    /// <summary>The name of a place on the board, or one step beyond its edge, as "x_y"; made once for each place.</summary>
    public static string PosOf(int x, int y) => PlaceNames[x + 1, y + 1];

    private static readonly string[,] PlaceNames = NamePlaces();

    private static string[,] NamePlaces()
    {
        var names = new string[YiBiHuaData.Side + 2, YiBiHuaData.Side + 2];
        for (var x = -1; x <= YiBiHuaData.Side; x++)
        {
            for (var y = -1; y <= YiBiHuaData.Side; y++)
                names[x + 1, y + 1] = $"{x}_{y}";
        }

        return names;
    }

    public void SetTeShuGuanQia()
    {
        foreach (var item in teShuGuanQias)
        {
            if (item.teShuType == TeShuType.QiZi && isLast)
            {
                guaiShouYiBiHuaGameView.InsQiZi(this);
            }
            else if (item.teShuType == TeShuType.ZhangAi && item.posIndex == index)
            {
                guaiShouYiBiHuaGameView.InsLock(this, item.rotationIndex);
                switch ((MoveType)item.rotationIndex)
                {
                    case MoveType.Up: isLockUP = true; break;
                    case MoveType.Down: isLockDown = true; break;
                    case MoveType.Left: isLockLeft = true; break;
                    case MoveType.Right: isLockRight = true; break;
                }
            }
        }
    }

    public void SetShiWu(int shiwuIndex)
    {
        this.shiwuIndex = shiwuIndex;
        for (var i = 0; i < shiwus.Length; i++)
            shiwus[i].SetActive(i == shiwuIndex);
        if (shiwuIndex < snacks.Length && shiwuIndex < shiwus.Length)
        {
            // Along a row the next one, and along a column the one after, so that no two neighbours are alike.
            var kind = snacks[shiwuIndex];
            shiwus[shiwuIndex].Get<Image>()!.Sprite = kind[(posX + 2 * posY) % kind.Length];
        }
    }

    /// <summary>Makes the block's piece of body, in the question's colour and pattern, to be shown when the head leaves.</summary>
    public void PrepareBody(SceneObject piece, Color color, string pattern)
    {
        this.piece = piece;
        piece.Get<Image>()!.Color = color;
        var figure = piece.Children[0].Get<Figure>()!;
        figure.SetSkin(pattern);

        // Played once now, so that the step that shows the piece finds room for its clip.
        figure.Play(GuaiShouYiBiHuaGameView.SegmentAnimation);
        figure.Stop();
    }

    /// <summary>Shows the piece of body that the head has left here.</summary>
    public void InitBody(SceneObject body, int bodyIndex, Color color)
    {
        (this.body, this.bodyIndex) = (body, bodyIndex);
        body.Get<Image>()!.Color = color;
        body.Opacity = 1;
        GuaiShouYiBiHuaGameView.BreatheInStep(body.Children[0].Get<Figure>()!, GuaiShouYiBiHuaGameView.SegmentAnimation);
    }

    public void ClearBody()
    {
        if (body != null)
        {
            body.Opacity = 0;
            body.Children[0].Get<Figure>()!.Stop();
        }

        (body, bodyIndex) = (null, -1);
    }

    /// <summary>0 the level's own colour, 1 the blue of a reachable cell, 2 the green of the trace.</summary>
    public void SetImageColor(int type)
    {
        switch (type)
        {
            case 0:
                image.Color = colors_def[Level - 1];
                isDaoTui_color = false;
                break;
            case 1:
                image.Color = color1;
                break;
            case 2:
                image.Color = color2;
                isDaoTui_color = true;
                break;
        }
    }

    public void SetHead_di(bool isTrue)
    {
        ConsoleLog.Info($"isTrue  {isTrue}");
        if (head_di == null)
            return;

        head_di.SetActive(isTrue);
        head_di.Color = guaiShouYiBiHuaGameView.bodyColor;
    }

    public void OnPointerEnter(PointerEvent e)
    {
        OnTargetEnter?.Invoke(this);
        if (isDown)
            guaiShouYiBiHuaGameView.FanTuiFanKui(this);
    }

    public void OnPointerExit(PointerEvent e) => OnTargetExit?.Invoke(this);

    public void OnPress(PointerEvent e)
    {
        var view = guaiShouYiBiHuaGameView;
        if (Level >= FirstLevelWithTrace)
        {
            isDown = true;
            if (isLast)
                view.StartTrace(this);
        }

        if (!view.isDianJi)
            return;

        var head = view.monster.thisFangKuai;
        if (body != null)
        {
            view.isDianJi = false;
            view.Run(view.RemoveBodys(this, head, isTip: false));
        }
        else if (view.IsCanDown(head, this, isDrag: true))
        {
            view.PlayAudio(view.chi, Sound.Step);
            view.RightMove(head, this, isTip: false, isDrag: false);
        }
        else if (Level == 1 || !isLast)
        {
            view.SetTipFangKuai(true, head);
            view.monster.Puzzle();
        }
    }

    public void OnRelease(PointerEvent e)
    {
        var view = guaiShouYiBiHuaGameView;
        view.SetTipFangKuai(false, view.monster.thisFangKuai);
        isDown = false;
        view.SetFangKuaiColor();
        view.EndTrace();
    }
}
