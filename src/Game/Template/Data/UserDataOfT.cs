namespace Vornwise.Game.Template.Data;

/// <summary>A progress file with one kind of question record. A game with further keys derives from it.</summary>
public class UserData<TTimu> : UserData where TTimu : UserTimuData, new()
{
    public List<UserLevelData<TTimu>> userLevelDatas = [];

    public override IReadOnlyList<UserLevelData<TTimu>> Levels => userLevelDatas;

    public TTimu? GetUserTimuData(int level, int timuIndex) => (TTimu?)GetUserLevelData(level)?.GetUserTimuData(timuIndex);

    internal override UserLevelData AddLevel()
    {
        userLevelDatas.Add(new UserLevelData<TTimu>());
        return userLevelDatas[^1];
    }
}
