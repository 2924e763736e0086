using Vornwise.Games.ShuZiPaoDan.Data;

namespace Vornwise.Games.ShuZiPaoDan.Play;

// Balloons coming into the pit and leaving it.
public sealed partial class ShuZiPaoDanGameView
{
    private const int MinusTemplate = 10, SleeperTemplate = 11, StoneTemplate = 12;
    private const float FirstBalloonGap = 0.06f;

    /// <summary>One for each last digit, then the negative balloon, the sleeper and the stone.</summary>
    public Func<NumberBalloon>[] pre_NumberBalloons = [];

    /// <summary>Where the first balloons appear. The first is also the layer that balloons return to.</summary>
    public SceneObject[] ballParents = [];

    /// <summary>The layer of balloons that monsters have just dropped.</summary>
    public SceneObject ballPar = null!;

    public SceneObject shengzhangshiParent = null!;

    /// <summary>How far the growth stone (shengzhangshi) rises in one step.</summary>
    public float moveY;

    public int shengzhangshiCount;

    /// <summary>The sideways speed of the balloon dropped last.</summary>
    public int lastX;

    public BalloonSupply supply = null!;

    /// <summary>Every balloon in the pit, oldest first.</summary>
    public readonly List<NumberBalloon> numberBalloonList = [];

    /// <summary>Those that the supply counts and the hint may use.</summary>
    private readonly List<NumberBalloon> numbers = [];

    private NumberBalloon? shengzhangshi;

    /// <summary>The first balloons are in, and the monsters may start dropping theirs.</summary>
    public event Action? EndFirstInsQiuAction;

    /// <summary>How far the stone has raised the floor for a dragged balloon.</summary>
    public float minY => moveY * shengzhangshiCount;

    /// <summary>Brings in the supply's next balloon; none if that is the stone, which rises instead.</summary>
    public NumberBalloon? InstantiateBall(int roundIndex, int targetIndex, SceneObject parent)
    {
        var record = supply.Next(roundIndex, targetIndex);
        ConsoleLog.Info($"ballId ===  {(int)record.ballId}");
        if (!Enum.IsDefined(record.ballId))
            return null;

        if (record.ballId == BallKind.Stone)
        {
            shengzhangshi ??= Create(record, shengzhangshiParent, default);
            shengzhangshi.ShengZhangShiMove();
            return null;
        }

        var balloon = Create(record, parent, default);
        if (balloon.HasNumber)
            AddNumber(balloon);
        if (data.datas[0].monsterInfos[0].id == MonsterInfo.Girl)
            balloon.xiaoxiannv?.SetActive(true);
        return balloon;
    }

    /// <summary>Takes a balloon off the lists and destroys it. The supply goes on counting it.</summary>
    public void Discard(NumberBalloon balloon)
    {
        numbers.Remove(balloon);
        numberBalloonList.Remove(balloon);
        balloon.Destroy();
    }

    private IEnumerable<Wait> InsFirstBalloon()
    {
        for (var i = 0; i < data.firstNumbers!.Count; i++)
        {
            InstantiateBall(roundIndex: 0, targetIndex: 0, ballParents[GetBalloonParentIndex(supply.ballIndex)]);
            yield return Wait.Seconds(FirstBalloonGap);
        }

        foreach (var balloon in numberBalloonList.Where(balloon => balloon.isCaiHongQiu))
            balloon.xiaoxiannv?.SetActive(false);
        EndFirstInsQiuAction?.Invoke();
    }

    private NumberBalloon Create(BalloonRecord record, SceneObject parent, Vector2 position)
    {
        var balloon = parent.Add(GetBalloonName(record)().At(position));
        balloon.InitData(this, record);
        numberBalloonList.Add(balloon);
        return balloon;
    }

    private Func<NumberBalloon> GetBalloonName(BalloonRecord record) => record.ballId switch
    {
        BallKind.Stone => pre_NumberBalloons[StoneTemplate],
        BallKind.Sleeper => pre_NumberBalloons[SleeperTemplate],
        _ => GetNumberBall(record.Number),
    };

    private Func<NumberBalloon> GetNumberBall(int number) => pre_NumberBalloons[number < 0 ? MinusTemplate : number % 10];

    private int GetBalloonParentIndex(int num) => num % ballParents.Length;

    private void AddNumber(NumberBalloon balloon)
    {
        numbers.Add(balloon);
        supply.Count(balloon.Number, +1);
    }

    /// <summary>Discards a balloon that was merged or split, which frees its number in the supply.</summary>
    private void RemoveNumber(NumberBalloon balloon)
    {
        supply.Count(balloon.Number, -1);
        Discard(balloon);
    }
}
