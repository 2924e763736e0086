/*
 * Combines the level info's lists into scoop names by way of ZuoBingJiLingAnswerOption, so that
 * skins and pictures are named just as answers are.
 */
using Vornwise.Games.ZuoBingJiLing.Data;

namespace Vornwise.Games.ZuoBingJiLing.Scenes;

/// <summary>The family of scoop pictures: one for each name that an order can hold.</summary>
internal static class Scoops
{
    private static readonly ZuoBingJiLingLevelInfo Lists = new();

    public static IEnumerable<string> Flavours => Lists.tp3List;

    public static IEnumerable<string> All => Lists.tp2List.SelectMany(InForm);

    public static IEnumerable<string> Dispensed => InForm(ZuoBingJiLingAnswerOption.RoundForm);

    public static string PictureOf(string name) => $"ZuoBingJiLing/scoops#{name}";

    /// <summary>
    /// Flavours change fastest: with three of them, the fourth name is the second variant in the
    /// first flavour.
    /// </summary>
    private static IEnumerable<string> InForm(string form) =>
        from variant in Lists.tp1List
        from flavour in Flavours
        select new ZuoBingJiLingAnswerOption(variant, form, flavour).name;
}
