using Vornwise.Games.KaoGuZhuanJia.Data;
using Vornwise.Framework.UI;

namespace Vornwise.Games.KaoGuZhuanJia.Play;

/// <summary>A fragment in the ground: a tap sends the claw for it.</summary>
public sealed class PieceItem : PemriMono
{
    public Image image = null!;
    public Button button = null!;

    /// <summary>Where a bomb explodes.</summary>
    public SceneObject boomParent = null!;

    public PemriAnimator animator = null!;
    public AudioSource effectAudio = null!;
    public AudioClip rightAudio = null!, errorAudio = null!;

    public KaoGuZhuanJiaGameView gameView = null!;
    public int level;

    /// <summary>The fragment's full name.</summary>
    public string option = "";

    /// <summary>Its slot in the ground.</summary>
    public SceneObject originalParent = null!;

    /// <summary>A doomed fragment takes no more taps.</summary>
    public bool isDoomed;

    /// <summary>The picture of a fragment, by its name within its level.</summary>
    public static string SpriteName(KaoGuZhuanJiaModel model, int level, string option) =>
        $"KaoGuZhuanJia/relics#{model.cellDic[$"{level}_{option}"].picture}";

    /// <summary>A whole picture or a shadow, as a level shows it.</summary>
    public static string WholeName(int level, string name) => $"KaoGuZhuanJia/relics#l{level}_{name}";

    /// <summary>The empty slots of a level's pictures, which it cuts all alike.</summary>
    public static string SlotsName(int level) => $"KaoGuZhuanJia/relics#l{level}_slots";

    /// <summary>The least a finger is given to tap, across either way, in units of the screen.</summary>
    public const float LeastTarget = 128;

    public void InitData(KaoGuZhuanJiaGameView gameView, int level, string option, float scale)
    {
        Object.Scale = new Vector2(scale);
        originalParent = Object.Parent!;
        (this.gameView, this.level, this.option) = (gameView, level, option);
        image.Sprite = SpriteName(gameView.model, level, option);
        image.SetNativeSize();
        // A narrow fragment takes taps a little beyond its edges; the slots lie far enough apart for that.
        var size = image.Object.Size;
        image.HitMargin = MathF.Max(0, (LeastTarget / scale - MathF.Min(size.X, size.Y)) / 2);
    }

    public void PlayBlinkAnimation() => animator.PlayBlinkAnimation();

    public void Right()
    {
        effectAudio.Play(rightAudio);
        animator.PlayScaleAnimation();
    }

    public void Error()
    {
        effectAudio.Play(errorAudio);
        animator.PlayErrorAnimation();
    }

    public void Opaque() => animator.Opaque2();

    /// <summary>Where the claw holds it.</summary>
    public void SetPos()
    {
        var piece = gameView.model.pieceDic[level][option];
        Object.Position = new Vector2(piece.x, piece.y);
    }

    public void ShowGuide() => gameView.ShowGuide(Object, 0);

    protected override void OnAwake() => button.Clicked += () =>
    {
        if (!isDoomed)
            gameView.Take(this);
    };
}
