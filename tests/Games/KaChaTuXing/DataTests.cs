/*
 * Checks the shape game's tables as its model holds them, together with the small rules that read
 * pieces, skins and coins. The table tests each open the game in a TestApp of their own and walk
 * from levels to stages, type codes and shapes, so that an index or score in one table is followed
 * into the next. Grids are compared with ShapeTables: Token writes the first turn back as text,
 * ShapeTables.Turns works out all four, and Pairs flattens both sides. The theories build their
 * objects directly and need no app.
 */
using Vornwise.Games.KaChaTuXing.Data;

namespace Vornwise.Tests.Games.KaChaTuXing;

/// <summary>The limits that the shipped tables keep, without which the game deals nothing, pays nothing or ends too soon.</summary>
public sealed class DataTests
{
    private const int MaxSide = 5;

    [Fact]
    public void Levels_are_three_endless_boards_that_pay_for_every_result()
    {
        using var app = TestApp.Selecting(Game.Name);

        Assert.Equal([1, 2, 3], app.ShapeModel.levelInfos.Select(info => info.level));
        Assert.All(app.ShapeModel.levelInfos, info =>
        {
            Assert.Equal(1, info.total);
            Assert.All([info.intervalScore, info.sigma, info.addJinbiCount, info.capJinbi], value => Assert.True(value > 0));
            Assert.InRange(info.reJinbiCount, 1, 3);
        });
        Assert.Contains(app.ShapeModel.levelInfos, info => info.HasGifts);
    }

    [Fact]
    public void Each_stage_opens_one_shape_at_a_threshold_that_no_single_drop_can_jump_twice()
    {
        using var app = TestApp.Selecting(Game.Name);
        var model = app.ShapeModel;

        Assert.All(model.levelInfos, info =>
        {
            // Row 0 is the stage before anything opens, so it carries -1 and has no partner among
            // the unlocks; row i + 1 goes with unlock i, in the same order.
            var rows = model.levelTypeConfigDic[info.level][0];
            var unlocks = model.unlockCompoundShapeDic[info.level];
            Assert.Equal(-1, rows[0].unlockShapeId);
            Assert.Equal(unlocks.Count + 1, rows.Count);
            Assert.Equal(rows.Skip(1).Select(row => row.score), unlocks.Select(unlock => unlock.score));
            Assert.All(unlocks, unlock => Assert.Equal(unlock.score, model.compoundShapeDic[unlock.id].minScoreList[info.level - 1]));

            // A drop fills at most as many lines as its shape spans.
            var largest = model.compoundShapeInfos.Where(shape => shape.minScoreList[info.level - 1] >= 0).Max(shape => shape.w + shape.h);
            // With 5 by 1 as the longest shape of level 3, largest is 6 and the bound is 2 + 180 +
            // 90 = 272, just under the 280 points between its thresholds at 60 and 340. A longer
            // shape or closer thresholds can break this.
            var mostForOneDrop = 2 + 5 * largest * largest + 15 * largest;
            Assert.All(unlocks.Zip(unlocks.Skip(1)), pair => Assert.True(pair.Second.score - pair.First.score > mostForOneDrop));
        });
    }

    [Fact]
    public void Every_type_code_of_every_stage_has_a_shape_to_deal()
    {
        using var app = TestApp.Selecting(Game.Name);
        var model = app.ShapeModel;

        Assert.All(model.groupTypeConfigs, type => Assert.True(Json.Read<List<int>>(type.groupTypeArrary)!.Count >= 2));
        Assert.All(model.groupConfigs, group => Assert.Equal(3, group.group.Length));
        Assert.DoesNotContain(model.compoundShapeDic, pair => pair.Key == 0);
        Assert.All(model.levelTypeConfigs, row =>
        {
            // Follows the indices a stage names to its group types, their groups and the codes in
            // them. The lookup then uses the row's own score, so a code fails if its shapes open
            // only at a later stage. The @ is needed because group is a keyword inside a query.
            var codes = from typeIndex in Json.Read<List<int>>(row.groupTypeIndexArrary)!
                        from groupIndex in Json.Read<List<int>>(model.groupTypeConfigDic[typeIndex].groupTypeArrary)!
                        from code in model.groupConfigDic[groupIndex].@group
                        select $"{code}";
            Assert.All(codes, code => Assert.NotEmpty(model.GetCompoundShapeList(row.level, row.score, code)));
        });
    }

    [Fact]
    public void Every_shape_has_four_quarter_turns_of_one_grid_and_claims_symmetry_only_where_it_has_it()
    {
        using var app = TestApp.Selecting(Game.Name);
        var model = app.ShapeModel;
        var findings = model.newFindingInfos.Count;

        Assert.All([2, 13, 11], id => Assert.True(model.compoundShapeDic.ContainsKey(id)));
        Assert.InRange(model.compoundShapeInfos.Count, 20, 25);
        Assert.All(model.compoundShapeInfos, shape =>
        {
            var grids = shape.shapeStateConfigs.ConvertAll(grid => grid.shapeStates);
            Assert.All(grids, grid => Assert.All(grid, row => Assert.Equal(grid[0].Count, row.Count)));
            // Measuring the first turn is enough, as a quarter turn only swaps width and height.
            Assert.InRange(Math.Max(grids[0].Count, grids[0][0].Count), 1, MaxSide);
            var turns = ShapeTables.Turns([.. grids[0].Select(row => string.Join(' ', row.Select(Token)))]);
            // Compares turns as well as ids, even for full pieces: "8 t0" turned once is t1 in the
            // bottom row and a full piece with d 1 above it. Token drops the d of holes and full
            // pieces, so in the first grid theirs must be 0.
            Assert.Equal(turns.Select(Pairs), grids.Select(grid => Pairs(grid.ConvertAll(row => row.ConvertAll(piece => (piece.id, piece.d))))));
            // Holds one way only: a symmetric shape may leave isRect unset, but a shape that sets
            // it must cover the same triangles after two turns. A lone t0 covers triangles 4 to 7,
            // then 0 to 3, and so may not.
            Assert.True(!shape.isRect || ShapeTables.LooksTheSameTurnedHalfway(turns), $"shape {shape.id} is not the same turned halfway");
            Assert.Matches("^[0-9A-F]{8}$", shape.skin);
            Assert.Equal(model.levelInfos.Count, shape.minScoreList.Count);
            Assert.Equal(model.levelInfos.Count, shape.typeList.Count);
            // An index of -1 stands for a shape without a finding.
            Assert.InRange(shape.newFindingsIndex, -1, findings - 1);
        });
    }

    [Fact]
    public void Every_shape_that_opens_has_its_own_finding()
    {
        using var app = TestApp.Selecting(Game.Name);
        var model = app.ShapeModel;
        // Distinct is needed because one shape can open in several levels, as shape 11 does at 30,
        // 50 and 60 points.
        var opened = model.unlockCompoundShapeDic.Values.SelectMany(unlocks => unlocks).Select(unlock => unlock.id).Distinct().ToList();

        Assert.Equal(Enumerable.Range(0, model.newFindingInfos.Count), model.newFindingInfos.Select(info => info.index));
        // Equal counts leave no finding without a shape, provided no two shapes share one; the
        // name check below catches sharing unless their names are equal too.
        Assert.Equal(opened.Count, model.newFindingInfos.Count);
        Assert.All(opened, id =>
        {
            var shape = model.compoundShapeDic[id];
            Assert.Equal(shape.shapeName, model.newFindingInfoDic[shape.newFindingsIndex].shapeName);
        });
    }

    /// <summary>
    /// An array counts as a piece only with exactly two numbers; a wrong length or a text id gives
    /// 0 and 0 instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("[5]", 0, 0)]
    [InlineData("[5,1,2]", 0, 0)]
    [InlineData("[5,1]", 5, 1)]
    [InlineData("[\"5\",1]", 0, 0)]
    [InlineData("{\"id\":5,\"d\":3,\"skin\":\"FF0000FF\"}", 5, 3)]
    public void A_piece_reads_from_a_pair_or_an_object(string json, int id, int d)
    {
        var state = Json.Read<List<ShapeState>>($"[{json}]")![0];

        Assert.Equal((id, d), (state.id, state.d));
    }

    /// <summary>
    /// The last two digits are the alpha, so 80 gives 128 / 255. Text of six digits or none gives
    /// opaque white.
    /// </summary>
    [Theory]
    [InlineData("FF000080", 1, 0, 0, 128 / 255f)]
    [InlineData("FF0000", 1, 1, 1, 1)]
    [InlineData("", 1, 1, 1, 1)]
    public void A_skin_is_read_as_eight_hexadecimal_digits(string skin, float r, float g, float b, float a) =>
        Assert.Equal(new Color(r, g, b, a), new ShapeState { skin = skin }.GetColorBySkin());

    /// <summary>
    /// The first share is paid even below startScore. At 250 one whole interval of 150 has passed
    /// since 100, which makes two shares of 2; at 249 there is still one. At 5000 the 33 shares
    /// would come to 66, and the cap holds them to 10.
    /// </summary>
    [Theory]
    [InlineData(-10, 2)]
    [InlineData(0, 2)]
    [InlineData(100, 2)]
    [InlineData(249, 2)]
    [InlineData(250, 4)]
    [InlineData(400, 6)]
    [InlineData(5000, 10)]
    public void Coins_grow_by_one_share_each_interval_up_to_the_cap(int score, int coins)
    {
        var level = new KaChaTuXingLevelInfo { startScore = 100, intervalScore = 150, addJinbiCount = 2, capJinbi = 10 };

        Assert.Equal(coins, level.GetJinbiByScore(score));
    }

    /// <summary>A question that holds all the coins a child can earn is paid no more, as the file would not keep them.</summary>
    [Fact]
    public void A_result_pays_no_coins_beyond_what_a_child_can_earn()
    {
        using var app = TestApp.Selecting(Game.Name);
        var model = app.ShapeModel;
        var info = model.levelInfos[0];
        // The question's record must exist before its coins can be set to the limit.
        model.InitTimuData(info.level, 0, 0, 0, -1);
        model.userData.GetUserTimuData(info.level, 0)!.jinbi = UserLevelData.MostEarned;
        model.highestScoreAtStart = 0;

        var result = info.GetTimuResult(model, info.level, 0, info.startScore + info.intervalScore);

        // The result still names the coins won, while the sum stays at the limit.
        Assert.True(result.jinbi > 0);
        Assert.Equal(UserLevelData.MostEarned, result.sumJinbi);
        Assert.Equal(UserLevelData.MostEarned, model.userData.GetSumJinbi(info.level, 0));
    }

    /// <summary>
    /// Undoes the token reading in ShapeTables. An unknown id comes out as a bar, and the
    /// comparison of ids then fails.
    /// </summary>
    private static string Token(ShapeState piece) => piece.id switch
    {
        ShapeState.Hole => ".",
        SingShapeInfo.FullCell => "8",
        ShapeTables.HalfTriangle => $"t{piece.d}",
        ShapeTables.QuarterTriangle => $"q{piece.d}",
        _ => $"b{piece.d}",
    };

    /// <summary>
    /// Writes the grid "t2 t1", "t3 t0" as "1_2 1_1|1_3 1_0", so that nested lists compare by
    /// content.
    /// </summary>
    private static string Pairs(List<List<(int Id, int D)>> grid) =>
        string.Join('|', grid.Select(row => string.Join(' ', row.Select(piece => $"{piece.Id}_{piece.D}"))));
}
