namespace Vornwise.Games.KaChaTuXing.Data;

/// <summary>Deals a batch of rounds: a group type drawn for the stage, its groups in random order, a shape for each type code.</summary>
public static class ShapeDealer
{
    /// <summary>Throws for a row or a table that cannot make a batch; a code that no shape allows gets id 0.</summary>
    /// <param name="shapeId">A shape that must lead the batch, or -1.</param>
    public static KaChaTuXingLevelData Deal(KaChaTuXingModel model, int level, KaChaTuXingLevelTypeConfig row, int shapeId)
    {
        var batch = new KaChaTuXingLevelData();
        var groupTypeIndex = ReadInts(row.groupTypeIndexArrary).GetRandomItem();
        var groups = ReadInts(model.groupTypeConfigDic[groupTypeIndex].groupTypeArrary);
        groups.FisherYatesShuffle();
        foreach (var groupIndex in groups)
        {
            var round = new KaChaTuXingRoundData();
            var candidates = new Dictionary<string, List<int>>();
            foreach (var character in model.groupConfigDic[groupIndex].group)
            {
                var code = character.ToString();
                if (!candidates.TryGetValue(code, out var ids))
                    candidates[code] = ids = model.GetCompoundShapeList(level, row.score, code);
                round.ids.Add(ids.GetRandomItem());
            }

            batch.datas.Add(round);
        }

        if (shapeId != -1)
            batch.datas[0].ids[0] = shapeId;
        return batch;
    }

    private static List<int> ReadInts(string json) =>
        Json.Read<List<int>>(json) ?? throw new InvalidDataException($"\"{json}\" is no list of numbers");
}
