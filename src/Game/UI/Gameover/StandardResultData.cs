namespace Vornwise.Game.UI.Gameover;

/// <summary>The lines of a success panel: score, new coins, and the share of children beaten.</summary>
public sealed class StandardResultData : PemriMono
{
    /// <summary>The score's place beside the coins, and alone.</summary>
    public const float ScoreX = -180;

    public string exceedStr = "超越<color=#FD8F1E>{0}%</color>的同龄小朋友";

    public void InitData(int score, int addCoin, int exceedPercent)
    {
        var curBinder = (StandardResultDataBinder)binder!;
        curBinder.scoreText.Value = $"{score}";
        curBinder.addCoinText.Value = $"{addCoin}";
        curBinder.exceedPercentText.Value = string.Format(exceedStr, exceedPercent);

        // No coin line says "+0": a question passed again without a better result shows its score alone.
        curBinder.coinLine.SetActive(addCoin > 0);
        curBinder.scoreLine.Position = curBinder.scoreLine.Position with { X = addCoin > 0 ? ScoreX : 0 };
    }
}
