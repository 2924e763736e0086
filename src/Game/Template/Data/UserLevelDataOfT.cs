namespace Vornwise.Game.Template.Data;

/// <summary>The stored progress of one level, with the game's own kind of question record.</summary>
public class UserLevelData<TTimu> : UserLevelData where TTimu : UserTimuData, new()
{
    public List<TTimu> timuDatas = [];

    public override IReadOnlyList<TTimu> Timus => timuDatas;

    private protected override void AddTimu() => timuDatas.Add(new TTimu());
}
