using System.Globalization;
using Vornwise.Games.XingQiuXuanWu.Data;

namespace Vornwise.Games.XingQiuXuanWu.Play;

/// <summary>A numbered ball (xingqiu, planet) of the grid: its looks, the tap it takes, and the tag or sign it shows.</summary>
public sealed partial class XingQiuBall : Component
{
    /// <summary>The look of the ball the hero stands on, of a walked ball and of a plain hop's target.</summary>
    public const string Walked = "1";

    /// <summary>The look of a neighbour of an offered ball.</summary>
    public const string Preview = "2";

    /// <summary>The look of a ball that may be tapped; only a ball shown so takes a tap.</summary>
    public const string Offered = "3";

    public const string Idle = "idle1";
    public const string StoodOn = "idle2";

    private const string ChainSkin = "default";

    /// <summary>How long a ball keeps still between two of its idle moves: with its move, as long as the hero's round.</summary>
    private const float RestSeconds = 4;

    /// <summary>
    /// How long the balls offered after a hop, and the hero, keep still before their first idle move: a rest of their
    /// loop, taken first, so that a child who picks at once sees the hero hop past still balls, and the screen is not
    /// drawn again round every ball while the hero hops.
    /// </summary>
    public const float FirstRestSeconds = RestSeconds;

    /// <summary>The grid's spacing, in canvas units.</summary>
    public static readonly int width = BallGrid.Width;
    public static readonly int height = BallGrid.Height;

    /// <summary>The ball's visible part, with its button; hidden until the hero comes near.</summary>
    public SceneObject parent = null!;
    public Button button = null!;
    public XingQiuXuanWuGameView xingQiuXuanWuGameView = null!;
    public Figure skeletonGraphic = null!;

    /// <summary>The look of levels 1 and 2, and of levels 3 and 4.</summary>
    public FigureData[] skeletonDataAssets = [];

    public Text text = null!;
    public SimpleBallInfo ballInfo = null!;

    /// <summary>The look last given by <see cref="Show"/>.</summary>
    public string skin = "";

    /// <summary>The chain ball's look (liantiaoqiu).</summary>
    public FigureData liantiaoqiuData = null!;

    public PemriAnimator pemriAnimator = null!;

    /// <summary>A tap on the ball is being judged, or was right.</summary>
    public bool hasAnswered;

    private IdleLoop? idle;

    public string Name => Object.Name;

    private IdleLoop Idler => idle ??= new IdleLoop(this, skeletonGraphic, RestSeconds);

    private FigureData LevelLook => skeletonDataAssets[xingQiuXuanWuGameView.level < 3 ? 0 : 1];

    public void InitData(XingQiuXuanWuGameView view, SimpleBallInfo info)
    {
        (xingQiuXuanWuGameView, ballInfo) = (view, info);
        Object.Name = BallInfo.NameOf(info.x, info.y);
        Object.Position = new Vector2(info.x * width, info.y * height);
        skeletonGraphic.Data = LevelLook;
        text.Value = info.number.ToString(CultureInfo.InvariantCulture);
        button.Clicked += ButtonOnclick;
    }

    public void Show(string skin, string animation)
    {
        text.Value = ballInfo.number.ToString(CultureInfo.InvariantCulture);
        this.skin = skin;
        parent.SetActive(true);
        PlayAnim(skin, animation, isloop: true);
    }

    /// <summary>As <see cref="Show"/>, but the ball keeps still a moment before it idles.</summary>
    public void Offer(string skin, string animation)
    {
        text.Value = ballInfo.number.ToString(CultureInfo.InvariantCulture);
        this.skin = skin;
        parent.SetActive(true);
        Wear(LevelLook, skin);
        Idler.PlayAfter(FirstRestSeconds, animation);
    }

    /// <summary>Changes the look without changing <see cref="skin"/>; this also ends a chain ball's look.</summary>
    public void PlayAnim(string skin, string animName, bool isloop)
    {
        Wear(LevelLook, skin);
        if (isloop)
        {
            Idler.Play(animName);
        }
        else
        {
            Idler.Cancel();
            skeletonGraphic.Play(animName);
        }
    }

    public void Hide() => parent.SetActive(false);

    public void PlayPemri() => pemriAnimator.PlayScaleAnimation(1);

    public void RefreshState() => hasAnswered = false;

    /// <summary>The chain ball's look. The ball still takes a tap, and every offered ball wears it, so none gives itself away.</summary>
    public void SetLianTiaoQiu()
    {
        Wear(liantiaoqiuData, ChainSkin);
        Idler.Play(Idle);
    }

    /// <summary>Every tap pulses the ball; one on an offered ball, between hops, is judged.</summary>
    public void ButtonOnclick()
    {
        PlayPemri();
        var view = xingQiuXuanWuGameView;

        // Once the hero is on the end ball there is nothing left to judge, though the balls beside it still show.
        if (view.isJumping || view.curRightBall == null || skin != Offered || hasAnswered)
            return;

        hasAnswered = true;
        Run(view.FanKui(this));
    }

    private void Wear(FigureData look, string skinName)
    {
        if (skeletonGraphic.Data != look)
            skeletonGraphic.Data = look;
        skeletonGraphic.SetSkin(skinName);
    }
}
