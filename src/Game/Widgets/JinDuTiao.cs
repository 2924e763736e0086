/*
 * Writes a question's label and, for most games, fills the bar. The initialisers named after games
 * lead to one of two helpers: Advance, which writes level and question and adds to the fill, or
 * Count, which writes only a "done/total" label. ChaoRenLaiLeInit also chooses which fireworks
 * show.
 */
namespace Vornwise.Game.Widgets;

/// <summary>The progress bar (jindutiao) at the top of a question: a label, a filling bar and small fireworks.</summary>
/// <remarks>An initialiser adds to the fill, so each question takes a fresh bar.</remarks>
public sealed class JinDuTiao : Component
{
    /// <summary>
    /// Indexes into images_yanhua.
    /// </summary>
    private static readonly int[] FirstLevelFireworks = [0, 1];
    private static readonly int[] LaterFireworks = [0, 2, 3];

    /// <summary>
    /// The label's text; in the initialisers an int parameter of the same name hides it.
    /// </summary>
    public Text levelIndex = null!;
    public Image tiao = null!;

    /// <summary>The four fireworks (yanhua).</summary>
    public Image[] images_yanhua = [];

    public void InitData(int maxValue, int tiIndex, int levelIndex)
    {
        ConsoleLog.Info($"fl == {Step(maxValue)}");
        Advance(maxValue, tiIndex, levelIndex);
    }

    public void IceCreamInitData(int maxValue, int tiIndex, int levelIndex) => Advance(maxValue, tiIndex, levelIndex);

    public void TianPinShuDuInit(int maxValue, int tiIndex, int levelIndex) => Advance(maxValue, tiIndex, levelIndex);

    public void BaoPoQiQiuInit2(int maxValue, int tiIndex, int levelIndex) => Advance(maxValue, tiIndex, levelIndex);

    public void XiaoTuZaiNaInit(int maxValue, int tiIndex, int levelIndex) => Advance(maxValue, tiIndex, levelIndex);

    public void XingQiuXuanWuInit(int maxValue, int tiIndex, int levelIndex) => Advance(maxValue, tiIndex, levelIndex);

    public void WoShiXiaoChuShiInit(int maxValue, int tiIndex, int levelIndex) => Advance(maxValue, tiIndex, levelIndex);

    public void GuaiShouYiBiHuaInit(int maxValue, int tiIndex, int levelIndex) => Advance(maxValue, tiIndex, levelIndex);

    /// <summary>
    /// Level 1 shows fireworks 0 and 1, any other level 0, 2 and 3. The rest are switched off, and
    /// with no images the loop does nothing.
    /// </summary>
    public void ChaoRenLaiLeInit(int maxValue, int tiIndex, int levelIndex)
    {
        Advance(maxValue, tiIndex, levelIndex);
        var lit = levelIndex == 1 ? FirstLevelFireworks : LaterFireworks;
        for (var i = 0; i < images_yanhua.Length; i++)
            images_yanhua[i].SetActive(lit.Contains(i));
    }

    public void MiFengSongXinInit(int maxValue, int tiIndex, int levelIndex) => ChaoRenLaiLeInit(maxValue, tiIndex, levelIndex);

    public void BaoPoQiQiuInit(int rightCount, int answerCount) => Count(rightCount, answerCount);

    public void YongChuangJiGuanDaoInit(int dangqiantimu, int tiCount) => Count(dangqiantimu, tiCount);

    /// <summary>
    /// The share of the bar for one question, 0 when maxValue is not positive, which avoids
    /// dividing by zero.
    /// </summary>
    private static float Step(int maxValue) => maxValue > 0 ? 1f / maxValue : 0;

    /// <summary>
    /// With maxValue 5 and tiIndex 2 a fresh bar gets 0.2 * 2 = 0.4, and level 1 reads "L1-2". A
    /// second call with tiIndex 3 would add 0.6 to that, not replace it.
    /// </summary>
    private void Advance(int maxValue, int tiIndex, int level)
    {
        levelIndex.Value = $"L{level}-{tiIndex}";
        tiao.FillAmount += Step(maxValue) * tiIndex;
    }

    /// <summary>
    /// Leaves the fill alone, so repeated calls are harmless to it.
    /// </summary>
    private void Count(int done, int total) => levelIndex.Value = $"{done}/{total}";
}
