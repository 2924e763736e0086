namespace Vornwise.Game.Template.Data;

/// <summary>The progress file of a game that pays gold coins (jinbi), which add up in each question alone.</summary>
public class JinbiUserData<TTimu> : UserData<JinbiLevelData<TTimu>, TTimu> where TTimu : JinbiTimuData, new()
{
    /// <summary>Adds coins; a count that a damaged file has made huge stays at the most, and never turns negative.</summary>
    public void AddJinbi(int level, int timuIndex, int n)
    {
        var timu = GetUserTimuData(level, timuIndex)!;
        timu.jinbi = (int)Math.Clamp((long)timu.jinbi + n, 0, UserLevelData.MostEarned);
    }

    public int GetSumJinbi(int level, int timuIndex) => GetCoin(level, timuIndex);
}
