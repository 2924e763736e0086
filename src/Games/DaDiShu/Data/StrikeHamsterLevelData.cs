/*
 * Fixes how hard each round is, while leaving its pictures to chance. SetStrikeHamsterData takes a
 * row by zero-based level and round, then draws one family, one colour and enough shapes from the
 * lists here, so the same row can give different pictures each time. Level 2's first row, [2, 2]
 * with ConfuseType 2, becomes two targets of two taps each and two wrong shapes, four options in
 * all. DaDiShuModel also reads the row counts and throws when a question has more rounds than its
 * level has rows, so removing rows can make an existing question fail.
 */
namespace Vornwise.Games.DaDiShu.Data;

/// <summary>The round table: what each round of each level holds, and the letters its pictures are named by.</summary>
public static class StrikeHamsterLevelData
{
    // A picture's name is family + colour + shape, such as "ab3".
    public static readonly IReadOnlyList<string> tp1List_1 = ["a", "b"];
    /// <summary>
    /// Drawn from once the round index passes 3, so from a level's fifth row on. Each letter needs
    /// a picture for both colours and all seven shapes, as any mix can come up: "c", "a" and "1"
    /// give "ca1".
    /// </summary>
    public static readonly IReadOnlyList<string> tp1List_2 = ["c", "d", "e"];
    /// <summary>
    /// The builder takes the first entry that differs from the drawn colour as the twin's colour,
    /// so at least two are needed; with "a" drawn, target "ca1" gets the twin "cb1".
    /// </summary>
    public static readonly IReadOnlyList<string> tp2List = ["a", "b"];
    /// <summary>
    /// A row uses up targets plus ConfuseType shapes, and that sum must not pass seven. The largest
    /// now is five, as in [2, 2] with ConfuseType 3. Colour twins reuse target shapes and take
    /// none.
    /// </summary>
    public static readonly IReadOnlyList<string> tp3List = ["1", "2", "3", "4", "5", "6", "7"];

    /// <summary>By level index, then round. Every question starts at its level's first row.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<RoundRow>> Rounds =
    [
        [ // Level 1
            new([3], ConfuseType: 1),
            new([3], ConfuseType: 2),
            new([3], ConfuseType: 1),
            new([3], ConfuseType: 2),
            new([4], ConfuseType: 2),
            new([4], ConfuseType: 2, Sundries: true),
            new([4], ConfuseType: 2),
            new([4], ConfuseType: 1, Sundries: true),
            new([4], ConfuseType: 2, Sundries: true),
            new([4], ConfuseType: 2),
        ],
        [ // Level 2
            new([2, 2], ConfuseType: 2),
            new([2, 2], ConfuseType: 2),
            new([3, 2], ConfuseType: 2, Sundries: true),
            new([2, 2], ConfuseType: 3),
            new([2, 3], ConfuseType: 3, Sundries: true),
            new([2, 3], ConfuseType: 3, Sundries: true),
            new([1, 4], ConfuseType: 2),
            new([3, 2], ConfuseType: 3),
            new([3, 4], ConfuseType: 3),
            new([4, 2], ConfuseType: 2, Helmet: true),
            new([3, 2], ConfuseType: 2, Helmet: true),
            new([1, 3], ConfuseType: 3),
            new([1, 4], ConfuseType: 2, Sundries: true),
            new([4, 3], ConfuseType: 2, Sundries: true),
            new([2, 3], ConfuseType: 2),
        ],
        [ // Level 3
            new([2, 3], ConfuseType: 2),
            new([3, 3], ConfuseType: 1, ConfuseColor: 1),
            new([4, 2], ConfuseType: 1, ConfuseColor: 1, Helmet: true),
            new([2, 4], ConfuseType: 2, Sundries: true),
            new([2, 3], ConfuseType: 1, ConfuseColor: 1, Sundries: true),
            new([5, 1], ConfuseType: 1, ConfuseColor: 1),
            new([3, 3], ConfuseType: 2, Helmet: true),
            new([4, 2], ConfuseType: 1, ConfuseColor: 1),
            new([4, 2], ConfuseType: 1, ConfuseColor: 1, Sundries: true),
            new([4, 3], ConfuseType: 2, Sundries: true),
            new([3, 4], ConfuseType: 0, ConfuseColor: 2, Sundries: true),
            new([3, 3], ConfuseType: 1, ConfuseColor: 2),
            new([4, 4], ConfuseType: 2, ConfuseColor: 1, Helmet: true),
            new([2, 5], ConfuseType: 0, ConfuseColor: 2, Helmet: true),
            new([3, 3], ConfuseType: 2, ConfuseColor: 1),
        ],
        [ // Level 4
            new([2, 2, 2], ConfuseType: 2),
            new([2, 3, 2], ConfuseType: 1, ConfuseColor: 1, Sundries: true),
            new([4, 1, 2], ConfuseType: 1, ConfuseColor: 1, Helmet: true),
            new([2, 3, 2], ConfuseType: 2),
            new([3, 3, 2], ConfuseType: 1, ConfuseColor: 1),
            new([5, 1, 1], ConfuseType: 1, ConfuseColor: 1, Helmet: true),
            new([2, 3, 3], ConfuseType: 2, Sundries: true),
            new([2, 3, 3], ConfuseType: 1, ConfuseColor: 1, Sundries: true),
            new([4, 3, 1], ConfuseType: 1, ConfuseColor: 1),
            new([2, 3, 3], ConfuseType: 2, Sundries: true),
            new([3, 3, 2], ConfuseType: 2, Helmet: true),
            new([9], ConfuseType: 1, ConfuseColor: 2),
            new([4, 2, 2], ConfuseType: 1, ConfuseColor: 1, Helmet: true),
            new([1, 5, 1], ConfuseType: 1, ConfuseColor: 1, Sundries: true),
            new([3, 4], ConfuseType: 2),
        ],
    ];
}
