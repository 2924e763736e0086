namespace Vornwise.Game.Template.Data;

/// <summary>The stored progress of one question (timu).</summary>
public class UserTimuData
{
    public int timuIndex;
    public bool unlocked;

    /// <summary>The best stars so far.</summary>
    [Within(0, GameLevelInfo.MostStars)]
    public int coin;

    public void Unlock() => unlocked = true;
}
