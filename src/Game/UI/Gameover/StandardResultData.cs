namespace Vornwise.Game.UI.Gameover;

/// <summary>The lines of a success panel: score, new coins, and the share of children beaten.</summary>
public sealed class StandardResultData : PemriMono
{
    public string exceedStr = "超越<color=#FD8F1E>{0}%</color>的同龄小朋友";

    public void InitData(int score, int addCoin, int exceedPercent)
    {
        var curBinder = (StandardResultDataBinder)binder!;
        curBinder.scoreText.Value = $"{score}";
        curBinder.addCoinText.Value = $"{addCoin}";
        curBinder.exceedPercentText.Value = string.Format(exceedStr, exceedPercent);
    }
}
