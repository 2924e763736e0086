namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>A kind of single piece (sing shape) with its tables: which pieces complete a cell it starts, and which spoil it.</summary>
public sealed class SingShapeInfo
{
    /// <summary>The kind that fills a whole cell.</summary>
    public const int FullCell = 8;

    public int id;
    public string shapeName = "";
    public string imageName = "";

    /// <summary>The turn of the copy that a piece or a cell holds; 0 in the model's own.</summary>
    public int d;

    /// <summary>Each combination of pieces that completes a cell started by this kind, turned relative to it.</summary>
    public ShapeStateConfig? chips;

    /// <summary>The pieces that leave such a cell impossible to complete.</summary>
    public ShapeStateConfig? deads;

    /// <summary>The combinations still open in a cell, each member marked when it is in.</summary>
    public List<ShapeSaveInfoArrary>? saveInfos;

    public List<string> chipKeys = [];
    public List<string> deadKeys = [];

    private SingShapeInfo() { }

    public SingShapeInfo(SingShapeConfig row)
    {
        (id, shapeName, imageName) = (row.id, row.shapeName, row.imageName);
        if (!string.IsNullOrEmpty(row.chipArrary))
        {
            chips = ShapeStateConfig.Parse(row.chipArrary);
            saveInfos = chips.shapeStates.ConvertAll(combination =>
                new ShapeSaveInfoArrary { infos = combination.ConvertAll(piece => new ShapeSaveInfo { key = PieceKey.Of(piece.id, piece.d) }) });
            chipKeys = KeysOf(chips);
        }

        if (!string.IsNullOrEmpty(row.deadArrary))
        {
            deads = ShapeStateConfig.Parse(row.deadArrary);
            deadKeys = KeysOf(deads);
        }
    }

    /// <summary>Shares the tables and starts every combination afresh.</summary>
    public SingShapeInfo Copy(int? d = null) => new()
    {
        id = id,
        shapeName = shapeName,
        imageName = imageName,
        d = d ?? this.d,
        chips = chips,
        deads = deads,
        chipKeys = chipKeys,
        deadKeys = deadKeys,
        saveInfos = saveInfos?.ConvertAll(combination => combination.Copy()),
    };

    /// <summary>
    /// Answers 0 when the piece may not join a cell based on this kind, 1 when it belongs to an open combination,
    /// 2 when it spoils the cell. With <paramref name="isFnagtu"/> (put it in) a fitting piece is also marked,
    /// and the open combinations narrow to those that hold it.
    /// </summary>
    public int SetIn(string key, bool isFnagtu)
    {
        if (chipKeys.Contains(key))
        {
            var open = new List<ShapeSaveInfoArrary>();
            foreach (var combination in saveInfos ?? [])
            {
                foreach (var member in combination.infos)
                {
                    if (member.key != key || member.isIn)
                        continue;

                    if (isFnagtu)
                        member.isIn = true;
                    open.Add(combination);
                }
            }

            if (open.Count == 0)
                return 0;

            if (isFnagtu)
                saveInfos = open;
            return 1;
        }

        return deadKeys.Contains(key) ? 2 : 0;
    }

    /// <summary>Every member of every open combination is in.</summary>
    public bool IsComplete => saveInfos == null || saveInfos.TrueForAll(combination => combination.IsComplete);

    private static List<string> KeysOf(ShapeStateConfig table)
    {
        var keys = new List<string>();
        foreach (var combination in table.shapeStates)
        {
            foreach (var piece in combination)
            {
                var key = PieceKey.Of(piece.id, piece.d);
                if (!keys.Contains(key))
                    keys.Add(key);
            }
        }

        return keys;
    }
}
