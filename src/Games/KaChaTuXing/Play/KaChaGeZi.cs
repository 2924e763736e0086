using Vornwise.Games.KaChaTuXing.Data;

namespace Vornwise.Games.KaChaTuXing.Play;

/// <summary>One cell (gezi) of the board: the pieces in it, its state, and what undo needs to put it back.</summary>
public sealed class KaChaGeZi : Component
{
    private const string ClearAnimation = "animation";
    private const int SparksFigure = 1;

    public int x, y;
    public GeZiType geZiType;

    /// <summary>The state before the latest piece, or before the latest clear.</summary>
    public GeZiType lastGeZiType;

    /// <summary>For undo: at a line clear, the state before the cell's latest piece.</summary>
    public GeZiType lastXiaoChuGeZiType;

    /// <summary>The piece objects now in the cell, oldest first.</summary>
    public List<JiChuTuXing> jiChuTuXings = [];

    /// <summary>The pieces added since the cell was last started, oldest first; a clear keeps them for undo.</summary>
    public List<ShapeState> shapeStates = [];

    public List<ShapeState> curShapeStates = [];

    /// <summary>The kinds of <see cref="shapeStates"/>, in the same order.</summary>
    public List<SingShapeInfo> singShapeInfos = [];

    public SceneObject jichuParent = null!;

    /// <summary>The clear effect, switched off while idle: its flash, its sparks in the shape's colour, and their ink.</summary>
    public SceneObject clearEffect = null!;

    public Figure[] clearFigures = [];

    public Func<JiChuTuXing> jichutuxing_pre = null!;

    public KaChaTuXingGameView kaChaTuXingGameView = null!;

    /// <summary>The first piece's kind, with the combinations still open; null while the cell is empty.</summary>
    public SingShapeInfo? singShapeInfo;

    public SingShapeInfo? lastSingShapeInfo;
    public string thisKey = "";
    public string lastThisKey = "";

    /// <summary>The skin (pifu) of the shape that started the cell, which also dresses its clear effect.</summary>
    public string pifu = "";

    public string lastPifu = "";
    public string firstName = "";

    public bool IsFull => geZiType == GeZiType.full;

    public void InitData(int x, int y, KaChaTuXingGameView view, float scale)
    {
        (this.x, this.y, kaChaTuXingGameView) = (x, y, view);
        Object.Name = firstName = PieceKey.OfCell(x, y);
        jichuParent.Scale = new Vector2(scale);
    }

    /// <summary>Whether a piece of a kind, turned so, may go into the cell.</summary>
    public bool Fits(int id, int d) => GeZiRule.Fits(geZiType, singShapeInfo, id, d);

    /// <summary>Starts an empty cell with its first piece.</summary>
    public void InitsingShapeInfo(string skin, SingShapeInfo kind, int d, int id)
    {
        pifu = lastPifu = skin;
        thisKey = lastThisKey = PieceKey.Of(id, d);
        singShapeInfo = kind.Copy(d);
        lastSingShapeInfo = kind.Copy();
        shapeStates.Clear();
        singShapeInfos.Clear();
    }

    public void AddAndJianCe(JiChuTuXing piece)
    {
        lastGeZiType = geZiType;
        var baseKind = singShapeInfo!;
        var key = PieceKey.Of(piece.singShapeInfo.id, PieceKey.Relative(piece.shapeState.d, baseKind.d));
        jiChuTuXings.Add(piece);
        shapeStates.Add(piece.shapeState.Copy(piece.skin));
        curShapeStates.Add(piece.shapeState.Copy(piece.skin));
        singShapeInfos.Add(piece.singShapeInfo.Copy());

        // The snapshot shares the combinations' members, so the mark below shows through it for undo to take back.
        if (geZiType == GeZiType.canDown && baseKind.id != SingShapeInfo.FullCell)
            lastSingShapeInfo = Snapshot(baseKind);

        var next = GeZiRule.Add(geZiType, baseKind, key);
        if (next != geZiType || geZiType == GeZiType.empty)
            SetGeZiType(next);
    }

    public void SetGeZiType(GeZiType type)
    {
        geZiType = type;
        Object.Name = $"{firstName}_{type}";
    }

    public void ClearGeZi(bool isLastXiaoChuGeZiType)
    {
        if (isLastXiaoChuGeZiType)
            lastXiaoChuGeZiType = lastGeZiType;
        foreach (var piece in jiChuTuXings)
            piece.Live()?.SetActive(false);
        jiChuTuXings.Clear();
        curShapeStates.Clear();
        singShapeInfo = null;
        lastThisKey = thisKey;
        lastGeZiType = geZiType;
        thisKey = "";
        SetGeZiType(GeZiType.empty);
    }

    public void PlayXiaoChuSkeleton()
    {
        if (clearEffect.IsActive)
            return;

        clearEffect.SetActive(true);
        clearFigures[SparksFigure].Color = ShapeState.ColorOf(pifu);
        foreach (var figure in clearFigures)
            figure.Play(ClearAnimation, onComplete: figure == clearFigures[0] ? () => clearEffect.SetActive(false) : null);
    }

    /// <summary>Undo: takes the newest piece away.</summary>
    public void ClearJiChuTuXingGame()
    {
        ConsoleLog.Info($"{Object.Name} ClearJiChuTuXingGame {jiChuTuXings.Count}");
        if (jiChuTuXings.Count == 0)
            return;

        jichuParent.Children[^1].DestroyNow();
        jiChuTuXings.RemoveAt(jiChuTuXings.Count - 1);
        RemoveLast(shapeStates);
        RemoveLast(singShapeInfos);
        RemoveLast(curShapeStates);
        thisKey = jiChuTuXings.Count > 0 ? lastThisKey : "";
    }

    /// <summary>Undo: brings back the pieces that a line clear took, from the kept records.</summary>
    public void InsJiChuTuXing()
    {
        // The hidden pieces of the clear stay behind them, so the newest is still the last child.
        jiChuTuXings.Clear();
        ConsoleLog.Info($"{Object.Name} shapeStates.Count == {shapeStates.Count}");
        for (var i = 0; i < shapeStates.Count; i++)
        {
            ConsoleLog.Info($"{Object.Name} Instantiate == ");
            var piece = jichuParent.Add(jichutuxing_pre());
            piece.InitData(shapeStates[i].skin, shapeStates[i].GetColorBySkin(), singShapeInfos[i], shapeStates[i]);
            piece.kaChaGeZi = this;
            jiChuTuXings.Add(piece);
            curShapeStates.Add(piece.shapeState.Copy());
        }
    }

    /// <summary>Undo: puts the base kind back as it was before the latest piece, with that piece's key out again.</summary>
    public void Revoke(string key)
    {
        if (lastSingShapeInfo == null)
            return;

        singShapeInfo = lastSingShapeInfo.Copy();
        if (lastSingShapeInfo.saveInfos == null)
            return;

        singShapeInfo.saveInfos = [.. lastSingShapeInfo.saveInfos];
        foreach (var member in singShapeInfo.saveInfos.SelectMany(combination => combination.infos))
        {
            if (member.key == key)
                member.isIn = false;
        }
    }

    public GeziData RecordLastData() => new()
    {
        id = singShapeInfo?.id ?? -1,
        d = singShapeInfo?.d ?? -1,
        geZiType = (int)geZiType,
        thisKey = thisKey,
        skin = pifu,
        chips = [.. curShapeStates],
        saveInfos = singShapeInfo?.saveInfos is { } open ? [.. open] : null,
        lastGeZiType = (int)lastGeZiType,
        lastXiaoChuGeZiType = (int)lastXiaoChuGeZiType,
        lastThisKey = lastThisKey,
        lastPifu = lastPifu,
    };

    /// <summary>Puts a saved cell back, its pieces included.</summary>
    public void InitData(KaChaTuXingModel model, GeziData data)
    {
        if (data.id != -1)
        {
            singShapeInfo = model.singleShapeDic[data.id].Copy(data.d);
            singShapeInfo.saveInfos = data.saveInfos is { } open ? [.. open] : null;
        }

        (geZiType, thisKey, pifu) = ((GeZiType)data.geZiType, data.thisKey, data.skin);
        shapeStates = [.. data.chips];
        curShapeStates = [.. data.chips];
        jiChuTuXings.Clear();
        foreach (var state in data.chips)
        {
            var kind = model.singleShapeDic[state.id].Copy();
            kind.saveInfos = data.saveInfos;
            var piece = jichuParent.Add(jichutuxing_pre());
            piece.InitData(state.skin, state.GetColorBySkin(), kind, state);
            piece.kaChaGeZi = this;
            jiChuTuXings.Add(piece);
            singShapeInfos.Add(kind.Copy());
        }

        Object.Name = $"{firstName}_{geZiType}";
        (lastGeZiType, lastXiaoChuGeZiType) = ((GeZiType)data.lastGeZiType, (GeZiType)data.lastXiaoChuGeZiType);
        (lastThisKey, lastPifu) = (data.lastThisKey, data.lastPifu);
    }

    private static SingShapeInfo Snapshot(SingShapeInfo kind)
    {
        var copy = kind.Copy();
        copy.saveInfos = kind.saveInfos is { } open ? [.. open] : null;
        return copy;
    }

    private static void RemoveLast<T>(List<T> list)
    {
        if (list.Count > 0)
            list.RemoveAt(list.Count - 1);
    }
}
