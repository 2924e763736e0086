/*
 * Tests a question's rows against the model's tables and returns a message at the first rule
 * broken, so later checks can lean on earlier ones. FaultOf takes the clock and lights first, then
 * passes each scroll's picture through ChipFault while pooling its fragments, and last holds the
 * pool against the ground layouts. It keeps no state of its own.
 */
namespace Vornwise.Games.KaoGuZhuanJia.Data;

/// <summary>
/// What the tables must keep for a question to be winnable: the data test asks it of every question, and the model
/// refuses a question that breaks it.
/// </summary>
public static class KaoGuZhuanJiaRules
{
    /// <summary>The first fault of a question, or null.</summary>
    public static string? FaultOf(KaoGuZhuanJiaModel model, int level, IReadOnlyList<KaoGuZhuanJiaLevelTypeConfig> rows)
    {
        if (rows.Count == 0)
            return "a question needs a scroll";

        var info = model.levelInfoDic[level];
        if (info.limitedSeconds != MathF.Truncate(info.limitedSeconds))
            return $"level {level} has a time limit of a part of a second";
        // The lights must go out at a second that the countdown reaches: with a limit of 60, 59
        // passes and 60 is refused. A negative start skips the test.
        if (rows[0].lightStartTime >= 0 && (info.limitedSeconds <= 0 || rows[0].lightStartTime >= info.limitedSeconds))
            return $"the lights of level {level} go out after the clock or without one";

        var options = new List<string>();
        var chips = new List<ChipInfo>();
        foreach (var row in rows)
        {
            if (!model.chipInfoDic.TryGetValue($"{level}_{row.key}", out var chip))
                return $"there is no picture {level}_{row.key}";
            // Compares by reference, which works because the dictionary hands out the same
            // ChipInfo for the same key.
            if (chips.Contains(chip))
                return $"the picture {row.key} comes twice";
            if (ChipFault(model, chip) is { } fault)
                return fault;
            chips.Add(chip);
            options.AddRange(chip.rightList);
            options.AddRange(chip.errorList ?? []);
        }

        // ChipFault compares names within one picture only; this catches a name shared between
        // scrolls.
        if (options.Distinct().Count() != options.Count)
            return "two fragments of the question share a name";
        if (!model.posInfoDic.TryGetValue(chips[0].posTypeIndex, out var layouts) || layouts.Count == 0)
            return $"there is no layout family {chips[0].posTypeIndex}";
        // BuildTimu draws one layout of the first scroll's family at random, so all of them must
        // fit.
        foreach (var layout in layouts)
        {
            var slots = layout.Slots();
            var ground = model.ground[level - 1];
            // Levels count from 1. The group count is tested first, which keeps ground[g] in
            // range.
            if (slots.Count > ground.Count || slots.Select((group, g) => group.Any(n => n < 0 || n >= ground[g].Count)).Any(bad => bad))
                return $"layout {layout.posIndex} of family {layout.typeIndex} names a slot that the ground lacks";
            // Slot numbers restart in each group, hence the pairs: [[0,1],[0]] gives three
            // distinct slots and needs exactly three fragments.
            var used = slots.SelectMany((group, g) => group.Select(n => (g, n))).ToList();
            if (used.Distinct().Count() != used.Count || used.Count != options.Count)
                return $"layout {layout.posIndex} of family {layout.typeIndex} has {used.Count} slots for {options.Count} fragments";
        }

        return null;
    }

    private static string? ChipFault(KaoGuZhuanJiaModel model, ChipInfo chip)
    {
        var right = chip.rightList;
        var wrong = chip.errorList ?? [];
        if (right.Count == 0 || right.Distinct().Count() != right.Count)
            return $"the right fragments of {chip.key} are none or not distinct";
        if (wrong.Distinct().Count() != wrong.Count || wrong.Intersect(right).Any())
            return $"the wrong fragments of {chip.key} repeat, or are right ones";
        if (string.IsNullOrEmpty(chip.split))
            return $"the picture {chip.key} names no part";
        var pieces = model.pieceDic.GetValueOrDefault(chip.level);
        if (pieces == null || right.Concat(wrong).Any(option => !pieces.ContainsKey(option)))
            return $"the claw has no grip for a fragment of {chip.key}";
        if (right.Concat(wrong).Any(option => !model.cellDic.ContainsKey($"{chip.level}_{option}")))
            return $"a fragment of {chip.key} has no place in its picture";
        return null;
    }
}
