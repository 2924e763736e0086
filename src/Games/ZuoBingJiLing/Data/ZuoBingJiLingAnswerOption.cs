namespace Vornwise.Games.ZuoBingJiLing.Data;

/// <summary>A scoop, named by its variant, form and flavour, as in "ab3".</summary>
public sealed class ZuoBingJiLingAnswerOption : GameAnswerOption
{
    /// <summary>The form of every dispenser's picture, and of all scoops but a top one.</summary>
    public const string RoundForm = "a";

    /// <summary>The form of the top scoop of two or more.</summary>
    public const string TopForm = "b";

    /// <summary>The variant, which tells two scoops of one flavour apart.</summary>
    public string tp1;

    /// <summary>The form.</summary>
    public string tp2;

    /// <summary>The flavour.</summary>
    public string tp3;

    public ZuoBingJiLingAnswerOption(string tp1, string tp2, string tp3) =>
        (this.tp1, this.tp2, this.tp3, name) = (tp1, tp2, tp3, tp1 + tp2 + tp3);

    public static string FlavourOf(string name) => name[2..];
}
