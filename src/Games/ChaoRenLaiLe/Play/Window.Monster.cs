using Vornwise.Games.ChaoRenLaiLe.Data;

namespace Vornwise.Games.ChaoRenLaiLe.Play;

// The monster, which shows itself at the start and whenever its window is tapped.
public sealed partial class Window
{
    /// <summary>The two big monsters share a drawing, and stand below the sill to fit the window.</summary>
    private static readonly Dictionary<int, (string Skin, float Scale)> BigMonsters = new()
    {
        [6] = ("wuchuang_d1", 0.7f),
        [7] = ("wuchuang_e2", 0.6f),
    };

    private static readonly Vector2 BigMonsterPosition = new(0, -191);

    public Figure monster = null!;
    public FigureData[] monsterDataAssets = [];
    public Button button = null!;

    /// <summary>The cover (mengban) that marks a monster's window, open or closed.</summary>
    public Image mengban = null!;

    /// <summary>Lets the monster do something once, after which it stays in sight.</summary>
    public void PlayMonsterAnimation(string animationName)
    {
        monster.SetActive(true);
        monster.PlayThenLoop(animationName, "idle1");
    }

    // The button is on only while a monster hides here.
    protected override void OnCreate() => button.Clicked += OpenMonsterWindow;

    private void MoveMonsterIn(int code)
    {
        mengban.SetActive(true);
        skeleton_window.Data = windowDataAssets[HauntedData];
        monster.Data = monsterDataAssets[code - ObstacleCode.FirstMonster];
        if (BigMonsters.TryGetValue(code, out var big))
        {
            monster.SetSkin(big.Skin);
            monster.Scaled(big.Scale).At(BigMonsterPosition).FitToBounds();
        }

        OpenMonsterWindow();
    }

    private void OpenMonsterWindow()
    {
        button.Enabled = false;
        skeleton_window.PlayThenLoop("open", "opened");
        monster.SetActive(true);
        monster.Play("idle2", onComplete: () => monster.Play("idle2", onComplete: CloseMonsterWindow));
    }

    private void CloseMonsterWindow()
    {
        button.Enabled = true;
        monster.Play("idle1", loop: true);
        monster.SetActive(false);
        audioSource.Play(audioClips[MonsterClosesClip]);
        skeleton_window.Play("close");
    }
}
