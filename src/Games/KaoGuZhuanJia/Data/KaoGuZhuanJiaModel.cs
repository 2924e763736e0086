using Vornwise.Game.UI;
using Vornwise.Games.KaoGuZhuanJia.Play;

namespace Vornwise.Games.KaoGuZhuanJia.Data;

/// <summary>The dig game's configuration and progress, and its question builder.</summary>
public sealed class KaoGuZhuanJiaModel
    : TemplateModel<KaoGuZhuanJiaLevelInfo, KaoGuZhuanJiaLevelTypeConfig, KaoGuZhuanJiaLevelData, KaoGuZhuanJiaUserData>
{
    /// <summary>The guides: the first right fragment, the scroll, the first boxed animal.</summary>
    public const int GuideCount = 3;

    public KaoGuZhuanJiaModel(GameModel entry) : base(entry)
    {
        chipInfos = ReadTable<ChipInfo>("ChipInfo");
        posInfos = ReadTable<PosInfo>("PosInfo");
        guideInfos = ReadRows<GuideInfo>("GuideInfo");
        pieceInfos = ReadTable<PieceInfo>("PieceInfo");
        ground = ReadTable<List<List<List<float>>>>("Ground");
        cellInfos = ReadTable<CellInfo>("CellInfo");
    }

    /// <summary>Where each fragment's image lies in its picture.</summary>
    public List<CellInfo> cellInfos { get; }

    /// <summary>By level + "_" + option.</summary>
    public Dictionary<string, CellInfo> cellDic => field ??= cellInfos
        .DistinctBy(cell => $"{cell.level}_{cell.option}").ToDictionary(cell => $"{cell.level}_{cell.option}");

    public List<ChipInfo> chipInfos { get; }
    public List<PosInfo> posInfos { get; }
    public List<GuideInfo> guideInfos { get; }
    public List<PieceInfo> pieceInfos { get; }

    /// <summary>By level, slot group and slot: where each slot of the level's ground lies.</summary>
    public List<List<List<List<float>>>> ground { get; }

    /// <summary>By level + "_" + key; the first row of a key wins.</summary>
    public Dictionary<string, ChipInfo> chipInfoDic => field ??= chipInfos
        .DistinctBy(chip => $"{chip.level}_{chip.key}").ToDictionary(chip => $"{chip.level}_{chip.key}");

    /// <summary>The parts of a picture, from left to right as the table lists them: one row, unless it is in parts.</summary>
    public List<ChipInfo> PartsOf(ChipInfo chip) => chipInfos.FindAll(part => part.level == chip.level && part.groupName == chip.groupName);

    /// <summary>The layouts of each family, in file order.</summary>
    public Dictionary<int, List<PosInfo>> posInfoDic => field ??= posInfos
        .GroupBy(pos => pos.typeIndex).ToDictionary(family => family.Key, family => family.ToList());

    /// <summary>By level, then by option.</summary>
    public Dictionary<int, Dictionary<string, PieceInfo>> pieceDic => field ??= pieceInfos
        .GroupBy(piece => piece.level)
        .ToDictionary(level => level.Key, level => level.DistinctBy(piece => piece.key).ToDictionary(piece => piece.key));

    /// <summary>The pictures of a question's scrolls: each whole, its shadow, its fragments, and the empty slots.</summary>
    public override IEnumerable<string> SceneryOf(object timu)
    {
        var chips = ((KaoGuZhuanJiaLevelData)timu).datas.Select(round => chipInfoDic[round.key]).ToList();
        return chips.SelectMany(chip => (string[])
            [
                PieceItem.WholeName(chip.level, chip.targetName),
                .. chip.hasShadow ? [PieceItem.WholeName(chip.level, chip.yingzi)] : (string[])[],
                .. chip.rightList.Concat(chip.errorList ?? []).Select(option => PieceItem.SpriteName(this, chip.level, option)),
            ])
            .Append(PieceItem.SlotsName(chips[0].level)).Distinct();
    }

    protected override KaoGuZhuanJiaLevelData BuildTimu(List<KaoGuZhuanJiaLevelTypeConfig> rows, int timuIndex)
    {
        var data = new KaoGuZhuanJiaLevelData();
        foreach (var row in rows)
        {
            var key = $"{curLevel}_{row.key}";
            data.datas.Add(new KaoGuZhuanJiaRoundData { key = key });
            var chip = chipInfoDic[key];
            data.options.AddRange(chip.rightList);
            if (chip.errorList != null)
                data.options.AddRange(chip.errorList);
            if (data.datas.Count == 1)
                data.posList = posInfoDic[chip.posTypeIndex].GetRandomItem()!.Slots();
            data.allPieceCount += chip.rightList.Count;
            if (data.lightStartTime == -1)
                data.lightStartTime = row.lightStartTime;
        }

        data.options.FisherYatesShuffle();
        data.animalId = rows[0].animalId;
        if (!string.IsNullOrEmpty(rows[0].animalArrary))
        {
            var animals = Json.Read<List<int>>(rows[0].animalArrary)!;
            animals.FisherYatesShuffle();
            var level = curLevelInfo;
            foreach (var animal in animals)
            {
                var y = data.animalYList.Count == 0 ? level.yList.GetRandomItem() : level.yList.GetRandomItem(data.animalYList[^1]);
                data.animalYList.Add(y);
                data.props.Add(animal != 0 ? -1 : level.propList.GetRandomItem());
            }
        }

        // Refused now, rather than left unwinnable in the middle of play.
        if (KaoGuZhuanJiaRules.FaultOf(this, curLevel, rows) is { } fault)
            throw new InvalidDataException(fault);
        return data;
    }

    protected override void StartExtras() => PadFlags(userData.hasShowNewFindings, newFindingInfos.Count);

    /// <summary>The guide panel needs a flag for every guide, so a stored file that lacks some is completed.</summary>
    protected override void FitExtras() => PadFlags(userData.hasGuides, guideInfos.Count);
}
