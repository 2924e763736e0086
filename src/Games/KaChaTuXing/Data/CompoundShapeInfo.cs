namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>A kind of compound shape (tuxing) that the child drags: a grid of pieces in each of its four turns.</summary>
public sealed class CompoundShapeInfo
{
    public int id;
    public string shapeName = "";
    public string imageName = "";

    /// <summary>Quarter turns clockwise, 0 to 3; 0 in the model's own.</summary>
    public int d;

    public int newFindingsIndex = -1;

    /// <summary>The grid of each turn, rows from the bottom.</summary>
    public List<ShapeStateConfig> shapeStateConfigs = [];

    /// <summary>By level: the least stage score at which it is dealt.</summary>
    public List<int> minScoreList = [];

    /// <summary>By level: its type code.</summary>
    public List<string> typeList = [];

    public string skin = "";
    public bool isRect;

    private Color? mColor;

    private CompoundShapeInfo() { }

    public CompoundShapeInfo(CompoundShapeConfig row)
    {
        (id, shapeName, imageName, newFindingsIndex, skin, isRect) =
            (row.id, row.shapeName, row.imageName, row.newFindingsIndex, row.skin, row.isRect);
        shapeStateConfigs =
        [
            ShapeStateConfig.Parse(row.shapeArrary0), ShapeStateConfig.Parse(row.shapeArrary1),
            ShapeStateConfig.Parse(row.shapeArrary2), ShapeStateConfig.Parse(row.shapeArrary3),
        ];
        minScoreList = Json.Read<List<int>>(row.minScoreArrary) ?? [];
        typeList = Json.Read<List<string>>(row.typeArrary) ?? [];
    }

    public ShapeStateConfig shapeStateConfig => shapeStateConfigs[d];

    /// <summary>Rows of the current turn, row 0 at the bottom.</summary>
    public List<List<ShapeState>> rows => shapeStateConfig.shapeStates;

    public int w => rows[0].Count;

    public int h => rows.Count;

    /// <summary>Counter-clockwise degrees, as drawn.</summary>
    public float angle => -90 * d;

    public Color color => mColor ??= ShapeState.ColorOf(skin);

    public void Rotate() => d = (d + 1) % 4;

    /// <summary>Its own turn; the grids are shared.</summary>
    public CompoundShapeInfo Copy() => new()
    {
        id = id,
        shapeName = shapeName,
        imageName = imageName,
        d = d,
        newFindingsIndex = newFindingsIndex,
        shapeStateConfigs = shapeStateConfigs,
        minScoreList = minScoreList,
        typeList = typeList,
        skin = skin,
        isRect = isRect,
    };
}
