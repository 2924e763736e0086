namespace Vornwise.Game.Template.Data;

/// <summary>A progress file with one kind of level record and one kind of question record.</summary>
public abstract class UserData<TLevel, TTimu> : UserData
    where TLevel : UserLevelData<TTimu>, new()
    where TTimu : UserTimuData, new()
{
    public List<TLevel> userLevelDatas = [];

    public override IReadOnlyList<TLevel> Levels => userLevelDatas;

    public TTimu? GetUserTimuData(int level, int timuIndex) => (TTimu?)GetUserLevelData(level)?.GetUserTimuData(timuIndex);

    private protected override UserLevelData AppendLevel()
    {
        userLevelDatas.Add(new TLevel());
        return userLevelDatas[^1];
    }
}
