namespace Vornwise.Games.BaoPoQiQiu.Play;

/// <summary>The banner that asks a round's question.</summary>
public sealed class TipImageBallon : Component
{
    public Text text = null!;

    public void InitData(string tipText) => text.Value = tipText;
}
