namespace Vornwise.Games.ShuZiPaoDan.Play;

/// <summary>A row of results: an equation, and a word for how practised the child is at it.</summary>
public sealed class ShuZiPaoDanEvaluateItem : Component
{
    public Text equationText = null!, evaluateText = null!;

    public void InitData(string equation, string evaluate) =>
        (equationText.Value, evaluateText.Value) = (equation, evaluate);
}
