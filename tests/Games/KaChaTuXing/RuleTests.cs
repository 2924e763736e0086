/*
 * Plays pieces into single cells through GeZiRule and compares each outcome with the triangle
 * masks of ShapeTables. The kinds are read once from the repository's SingShapeConfig.json and
 * shared by the tests. Adding a piece marks combinations on the cell's base kind, so each test
 * takes a turned copy from Kinds, and the exhaustive walk copies its base again for every branch.
 */
using Vornwise.Games.KaChaTuXing.Data;

namespace Vornwise.Tests.Games.KaChaTuXing;

/// <summary>The shipped piece tables against the geometry of the pieces: a cell never takes an overlapping piece,
/// and it is full exactly when it is covered.</summary>
public sealed class RuleTests
{
    private static readonly Dictionary<int, SingShapeInfo> Kinds = ReadKinds();

    [Fact]
    public void Every_sequence_of_pieces_into_a_cell_keeps_to_the_masks()
    {
        // Walk records a state only after adding a piece, so the empty one is put in by hand.
        var states = new HashSet<GeZiType> { GeZiType.empty };
        foreach (var (id, _, _, _, _) in ShapeTables.Kinds)
        {
            for (var d = 0; d < 4; d++)
                Walk(GeZiType.empty, null, 0, [(id, d)]);
        }

        Assert.Equal(Enum.GetValues<GeZiType>().ToHashSet(), states);

        // Adds the last of the pieces, then tries all kinds in all turns on the result. It ends
        // because each accepted piece must cover new triangles, two at the least, so a cell takes
        // no more than four.
        void Walk(GeZiType state, SingShapeInfo? baseKind, int covered, List<(int Id, int D)> pieces)
        {
            var (id, d) = pieces[^1];
            Assert.True(GeZiRule.Fits(state, baseKind, id, d));
            var mask = ShapeTables.MaskOf(id, d);
            Assert.True((covered & mask) == 0, $"{string.Join(", ", pieces)} overlap");
            // The first piece becomes the base. The tables are written for a base turned 0, so
            // later pieces are looked up by their turn relative to it: turn 3 on a base turned 1
            // counts as 2.
            baseKind ??= Kinds[id].Copy(d);
            state = GeZiRule.Add(state, baseKind, PieceKey.Of(id, PieceKey.Relative(d, baseKind.d)));
            covered |= mask;
            states.Add(state);
            Assert.Equal(covered == ShapeTables.FullMask, state == GeZiType.full);

            foreach (var (nextId, _, _, _, _) in ShapeTables.Kinds)
            {
                for (var nextD = 0; nextD < 4; nextD++)
                {
                    if (GeZiRule.Fits(state, baseKind, nextId, nextD))
                        Walk(state, Copy(baseKind), covered, [.. pieces, (nextId, nextD)]);
                }
            }
        }
    }

    [Fact]
    public void A_piece_whose_combinations_are_taken_is_refused_even_where_it_would_spoil()
    {
        // The bar covers triangles 3 to 6 and the quarter 0 and 1. Only the bar turned 2 completes
        // the cell, so the quarter spoils it: SetIn answers 2 and the state becomes notFull.
        var bar = Kinds[ShapeTables.HalfBar].Copy(0);
        var quarter = PieceKey.Of(ShapeTables.QuarterTriangle, 2);

        Assert.Equal(2, bar.SetIn(quarter, isFnagtu: false));
        Assert.Equal(GeZiType.notFull, GeZiRule.Add(GeZiType.canDown, bar, quarter));
        Assert.False(GeZiRule.Fits(GeZiType.notFull, bar, ShapeTables.HalfBar, 2));

        // Triangles 0 to 3 are open here, to be filled by one half triangle or by quarters turned
        // 2 and 3. Once the first quarter is in, both it and the half triangle would overlap, so
        // SetIn answers 0; the other quarter fills the cell.
        var half = Kinds[ShapeTables.HalfTriangle].Copy(0);
        Assert.Equal(GeZiType.canDown, GeZiRule.Add(GeZiType.canDown, half, PieceKey.Of(ShapeTables.QuarterTriangle, 2)));
        Assert.Equal(0, half.SetIn(PieceKey.Of(ShapeTables.QuarterTriangle, 2), isFnagtu: false));
        Assert.Equal(0, half.SetIn(PieceKey.Of(ShapeTables.HalfTriangle, 2), isFnagtu: false));
        Assert.Equal(GeZiType.full, GeZiRule.Add(GeZiType.canDown, half, PieceKey.Of(ShapeTables.QuarterTriangle, 3)));
    }

    [Fact]
    public void A_full_piece_fills_an_empty_cell_at_once_and_fits_nowhere_else()
    {
        var full = Kinds[SingShapeInfo.FullCell].Copy(0);

        Assert.Equal(GeZiType.full, GeZiRule.Add(GeZiType.empty, full, PieceKey.Of(SingShapeInfo.FullCell, 0)));
        Assert.All(Enum.GetValues<GeZiType>().Where(state => state != GeZiType.empty), state =>
            Assert.False(GeZiRule.Fits(state, Kinds[ShapeTables.HalfTriangle].Copy(0), SingShapeInfo.FullCell, 0)));
    }

    /// <summary>A cell's base kind as it stands, for a branch of the walk of its own.</summary>
    private static SingShapeInfo Copy(SingShapeInfo kind)
    {
        var copy = kind.Copy();
        // Carries the isIn marks over by position, without which a branch would forget the pieces
        // already in the cell. A kind with no saveInfos skips the loop.
        for (var i = 0; i < (kind.saveInfos?.Count ?? 0); i++)
        {
            for (var j = 0; j < kind.saveInfos![i].infos.Count; j++)
                copy.saveInfos![i].infos[j].isIn = kind.saveInfos[i].infos[j].isIn;
        }

        return copy;
    }

    /// <summary>
    /// A repeated id in the file throws here, which fails the whole class.
    /// </summary>
    private static Dictionary<int, SingShapeInfo> ReadKinds() =>
        Json.Read<List<SingShapeConfig>>(File.ReadAllText(Path.Combine(Game.Resources, "config", "SingShapeConfig.json")))!
            .ToDictionary(row => row.id, row => new SingShapeInfo(row));
}
