namespace Vornwise.Games.GuaiShouYiBiHua.Play;

// How the head steps, leaves its body behind, retreats over it, and when the board is full.
public sealed partial class GuaiShouYiBiHuaGameView
{
    private const float RetreatStepSeconds = 0.06f;

    /// <summary>A piece of body, one for each block, made with the board so that a step builds nothing.</summary>
    public Func<SceneObject> body_pre = null!;

    /// <summary>Turns a piece of body the way of the step that leaves it.</summary>
    public Action<SceneObject, MoveType> pointBody = null!;

    /// <summary>The walls by the side of the block they stand on.</summary>
    public Func<SceneObject>[] lock_pres = [];

    public SceneObject? body;
    public List<string> rightString = [], fkString = [];
    public List<GuaiShouYiBiHuaFangKuai> bodyInFangKaung = [];
    public MoveType moveType;

    /// <summary>What <see cref="NeighboursOf"/> answers, kept, since the head asks at every step.</summary>
    private readonly string[] neighbours = new string[4];

    /// <summary>Whether the head may go from one block to the other; with the wall test, the step's direction is noted.</summary>
    public bool IsCanDown(GuaiShouYiBiHuaFangKuai fangkuai1, GuaiShouYiBiHuaFangKuai fangkuai2, bool isDrag)
    {
        var neighbours = NeighboursOf(fangkuai1);
        rightString.Clear();
        fkString.Clear();
        rightString.AddRange(neighbours);
        fkString.AddRange(neighbours);
        if (!isDrag)
            return rightString.Contains(fangkuai2.pos);

        var side = Array.IndexOf(neighbours, fangkuai2.pos);
        if (side < 0)
            return false;

        var blocked = (MoveType)side switch
        {
            MoveType.Up => fangkuai1.isLockUP || fangkuai2.isLockDown,
            MoveType.Down => fangkuai1.isLockDown || fangkuai2.isLockUP,
            MoveType.Left => fangkuai1.isLockLeft || fangkuai2.isLockRight,
            _ => fangkuai1.isLockRight || fangkuai2.isLockLeft,
        };
        moveType = (MoveType)side;
        if (blocked)
            fkString.Remove(fangkuai2.pos);
        return !blocked;
    }

    /// <summary>The places above, below, left and right of a block, in the order of <see cref="MoveType"/>.</summary>
    public string[] NeighboursOf(GuaiShouYiBiHuaFangKuai block)
    {
        var (x, y) = (block.posX, block.posY);
        (neighbours[0], neighbours[1]) = (GuaiShouYiBiHuaFangKuai.PosOf(x, y + 1), GuaiShouYiBiHuaFangKuai.PosOf(x, y - 1));
        (neighbours[2], neighbours[3]) = (GuaiShouYiBiHuaFangKuai.PosOf(x - 1, y), GuaiShouYiBiHuaFangKuai.PosOf(x + 1, y));
        return neighbours;
    }

    public void RightMove(GuaiShouYiBiHuaFangKuai fangkuai1, GuaiShouYiBiHuaFangKuai fangkuai2, bool isTip, bool isDrag)
    {
        if (!IsCanDown(fangkuai1, fangkuai2, isDrag))
            return;

        PlayAudio(dainji, Sound.Step);
        InsBody(fangkuai1);
        monster.SetHeadParent(fangkuai2);
        monster.Eat(GuaiShouYiBiHuaMonster.Chomps[fangkuai2.shiwuIndex]);
        if (!isTip && IsCheckAllFull())
            Run(RightFanKui());
    }

    /// <summary>Leaves a piece of body on the block that the head leaves, pointing the way it went.</summary>
    public void InsBody(GuaiShouYiBiHuaFangKuai block)
    {
        body = block.piece;
        pointBody(body, moveType);
        bodyInFangKaung.Add(block);
        block.InitBody(body, bodyInFangKaung.Count - 1, bodyColor);
    }

    /// <summary>The dragged head has entered a block: back over its own body, or on by one step.</summary>
    public void FanKui(GuaiShouYiBiHuaFangKuai fangkuai1, GuaiShouYiBiHuaFangKuai fangkuai2)
    {
        if (IsPutOnFullFangKuai(fangkuai1, fangkuai2))
        {
            isDianJi = false;
            Run(RemoveBodys(fangkuai2, fangkuai1, isTip: false));
        }
        else if (IsCanDown(fangkuai1, fangkuai2, isDrag: true))
        {
            RightMove(fangkuai1, fangkuai2, isTip: false, isDrag: true);
        }
        else if (rightString.Contains(fangkuai2.pos))
        {
            // A neighbour behind a wall: the head bumps into it.
            monster.Puzzle();
        }
    }

    public static bool IsPutOnFullFangKuai(GuaiShouYiBiHuaFangKuai fangkuai1, GuaiShouYiBiHuaFangKuai fangkuai2) => fangkuai2.body != null;

    /// <summary>Takes the body back, piece by piece, until the head stands on the given block.</summary>
    public IEnumerable<Wait> RemoveBodys(GuaiShouYiBiHuaFangKuai fangkuai2, GuaiShouYiBiHuaFangKuai? fangkuai1, bool isTip)
    {
        var count = fangkuai2.bodyIndex < 0 ? 0 : bodyInFangKaung.Count - fangkuai2.bodyIndex;
        for (var i = 0; i < count && bodyInFangKaung.Count > 0; i++)
        {
            var last = bodyInFangKaung[^1];
            last.ClearBody();
            monster.SetHeadParent(last);
            bodyInFangKaung.RemoveAt(bodyInFangKaung.Count - 1);
            ConsoleLog.Info(fangkuai1 == null ? "fangkuai1 == null" : $"fangkuai1  {fangkuai1.Object.Name}");
            if (isTip)
                continue;

            PlayAudio(houtui, Sound.StepBack);
            yield return Wait.Seconds(RetreatStepSeconds);
        }

        isDianJi = !HasResult && !IsCheckAllFull();
    }

    /// <summary>The same retreat at once, and silent.</summary>
    public void ClearAllBodys(GuaiShouYiBiHuaFangKuai fangkuai2)
    {
        if (fangkuai2.body == null)
            return;

        var keep = fangkuai2.bodyIndex;
        while (bodyInFangKaung.Count > keep)
        {
            var last = bodyInFangKaung[^1];
            last.ClearBody();
            monster.SetHeadParent(last);
            bodyInFangKaung.RemoveAt(bodyInFangKaung.Count - 1);
        }
    }

    /// <summary>Every block but the head's holds a piece of body, wherever the path has ended.</summary>
    public bool IsCheckAllFull()
    {
        foreach (var block in fangKuais)
        {
            if (block != monster.thisFangKuai && block.body == null)
                return false;
        }

        return true;
    }

    public void InsQiZi(GuaiShouYiBiHuaFangKuai block) => qizi ??= block.Add(qizi_pre());

    public void InsLock(GuaiShouYiBiHuaFangKuai block, int side) => block.Add(lock_pres[side]());
}
