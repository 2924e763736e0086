using Vornwise.Games.BeiKunDeXiaoMao.Data;

namespace Vornwise.Games.BeiKunDeXiaoMao.Play;

// The background, the board and gate, and the pieces on them.
public sealed partial class BeiKunDeXiaoMaoGameView
{
    /// <summary>How far the gate overlaps the board's rim on level 1, and stands off it on levels 2 and 3.</summary>
    private const float GateOffset = 2;

    /// <summary>Behind the background, which on levels 2 and 3 is only the ground: the sky's colour by level.</summary>
    public Image sky = null!;

    public Color[] skyColors = [];

    /// <summary>The sky above the ground of levels 2 and 3, which the first level's picture holds itself.</summary>
    public Image skyPicture = null!;

    public Sprite?[] sprites_sky = [];

    /// <summary>Each level's colour and land for the side bars, where the window has another shape.</summary>
    public Color[] sideBars = [];

    public Sprite[] sideSceneries = [];

    /// <summary>Under the pieces: one for each cell, in the board's two shades.</summary>
    public SceneObject cellParent = null!;

    /// <summary>A cell of a board picture, light or dark, of a given size.</summary>
    public Func<int, bool, float, Image> pre_cell = null!;

    /// <summary>The pen's shadow on the ground, which follows the board as the gate sets it aside.</summary>
    public Image geziShadow = null!;

    public Vector2 shadowOffset;

    /// <summary>The first level's gate, for whose size the gate leaf is drawn.</summary>
    private const float FirstGateWidth = 130;

    /// <summary>How far the leaf swings open as the kitten runs out: it is seen more edge on.</summary>
    private const float LeafOpenWidth = 0.45f;

    private const float LeafSwingSeconds = 0.35f;

    private SceneObject GateLeaf => geziMove.Object.Children[1];

    /// <summary>By level; level 2 has a board of each size.</summary>
    private int BoardPicture => level switch
    {
        1 => 0,
        2 when round.w == 5 => 1,
        2 => 2,
        _ => 3,
    };

    private void SetBgGameObject()
    {
        bg.Sprite = sprites_bg[Math.Min(level, sprites_bg.Length) - 1];
        sky.Color = skyColors[Math.Min(level, skyColors.Length) - 1];
        var scenery = Math.Min(level, sideSceneries.Length) - 1;
        ShowSideScenery(sideBars[scenery], sideSceneries[scenery]);
        if (sprites_sky[Math.Min(level, sprites_sky.Length) - 1] is { } skySprite)
            (skyPicture.Sprite, skyPicture.Enabled) = (skySprite, true);

        // A picture of the ground alone stands on the canvas's lower edge.
        bg.SetNativeSize();
        bg.Object.AnchoredPosition = new Vector2(0, (bg.Object.Size.Y - Screen.Size.Y) / 2);
        if (level == 3)
            bg.Object.Children[0].SetActive(true);

        gezi.Sprite = sprites_gezi[BoardPicture];
        geziMove.Sprite = sprites_geziMove[BoardPicture];
        geziMove.SetNativeSize();
        geziMove.Object.Children[0].Scale = new Vector2(BoardPicture switch { 0 => 1, 1 => 0.8f, _ => 0.6f });
        var leafScale = geziMove.Object.Size.X / FirstGateWidth;
        (GateLeaf.Scale, GateLeaf.AnchoredPosition) = (new Vector2(leafScale), GateLeaf.AnchoredPosition * leafScale);

        LayCells();
        playableDirector = bg.Object.Add(playableDirector_pre[level - 1]());
        playableDirector.Object.SiblingIndex = 0;
        playableDirector.Object.AnchoredPosition = -bg.Object.AnchoredPosition;
        playableDirector.Play();
    }

    private void LayCells()
    {
        var size = new Vector2(geziSize - 8);
        for (var i = 0; i < round.w; i++)
        {
            for (var j = 0; j < round.h; j++)
                cellParent.Add(pre_cell(BoardPicture, (i + j) % 2 == 0, size.X).At(geziSize * new Vector2(i + 0.5f, j + 0.5f)));
        }
    }

    /// <summary>Sets the board aside for its gate, so that the two together stand in the middle.</summary>
    private void SetGeZiPos()
    {
        var g = geziMove.Object.Size.X;
        gezi.Object.AnchoredPosition = new Vector2(round.d == 0 ? -g / 2 : g / 2, 0);
        geziShadow.Object.AnchoredPosition = gezi.Object.AnchoredPosition + shadowOffset;
    }

    /// <summary>Swings the gate leaf wide as the kitten runs out.</summary>
    public void OpenGate() => GateLeaf.ScaleTo(new Vector2(LeafOpenWidth, 1) * GateLeaf.Scale.Y, LeafSwingSeconds);

    /// <summary>Puts the gate at the kitten's row, at the board's right or, mirrored, at its left.</summary>
    private void SetGeziMovePos(Cat kitten)
    {
        var g = geziMove.Object.Size.X;
        var offset = level switch { 1 => GateOffset, 2 or 3 => -GateOffset, _ => 0 };
        var x = round.d == 0 ? parentSize + g / 2 + offset : -g / 2 - offset;
        geziMove.Object.Mirrored = round.d != 0;
        geziMove.Object.AnchoredPosition = new Vector2(x, kitten.Object.AnchoredPosition.Y);
    }

    /// <summary>Makes the planks; in the demo, only shows the present ones at their starting places.</summary>
    private void InsBanzi(bool isYanShi)
    {
        if (isYanShi)
        {
            foreach (var (key, plank) in banzis)
                plank.SetMoRenPosition((float)round.obstacles[key].x, (float)round.obstacles[key].y);
            return;
        }

        for (var i = 0; i < round.obstacles.Count; i++)
        {
            var record = round.obstacles[i];
            var plank = catBanziParent.Add(banzi_pre[(record.d == ObstacleInfo.Horizontal ? 0 : 2) + record.l - 2]());
            plank.InitData(i, this, record, parentSize, geziSize);
            banzis[i] = plank;
            if (record.l == 3)
                banzi3.Add(plank);
        }
    }

    private void InsCat(bool isYanShi)
    {
        if (isYanShi)
            cat.SetPosition((float)round.catX, (float)round.y);
        else
        {
            cat = catParent.Add(cat_pre());
            cat.InitData(this, parentSize, geziSize, round.catX, round.y, flip: round.d == 1);
        }

        SetGeziMovePos(cat);
    }
}
