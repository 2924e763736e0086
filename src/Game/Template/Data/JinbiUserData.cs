namespace Vornwise.Game.Template.Data;

/// <summary>The progress file of a game that pays gold coins (jinbi), which add up in each question alone.</summary>
public class JinbiUserData<TTimu> : UserData<JinbiLevelData<TTimu>, TTimu> where TTimu : JinbiTimuData, new()
{
    public void AddJinbi(int level, int timuIndex, int n) => GetUserTimuData(level, timuIndex)!.jinbi += n;

    public int GetSumJinbi(int level, int timuIndex) => GetCoin(level, timuIndex);
}
