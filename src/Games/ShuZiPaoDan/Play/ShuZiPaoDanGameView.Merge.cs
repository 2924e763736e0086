using Vornwise.Game.Widgets;
using Vornwise.Games.ShuZiPaoDan.Data;

namespace Vornwise.Games.ShuZiPaoDan.Play;

// What happens when one balloon is dropped on another, and when a merged one is tapped.
public sealed partial class ShuZiPaoDanGameView
{
    private const float FlightSeconds = 0.2f;
    private const int PlainDamage = 1, RainbowDamage = 3;
    private const float SplitGap = 10;

    /// <summary>The layer above all other balloons.</summary>
    public SceneObject dragParent = null!;

    /// <summary>Marks the highest place that a balloon can be dragged to.</summary>
    public SceneObject maxY = null!;

    /// <summary>A trigger (chufaqi) over the pit, on during a drag, which sends the fairies away.</summary>
    public Collider chufaqi = null!;

    public Func<HeChengTeXiao> pre_HeChengTeXiao = null!;

    /// <summary>The skins (pifu) of the merge effect.</summary>
    public string[] pifus = [];

    /// <summary>One record for each merge that made a monster's number.</summary>
    private readonly List<ShuZiPaoDanNumberInfo> numberInfos = [];

    /// <summary>The one balloon that is pressed now.</summary>
    public NumberBalloon? HeldBalloon { get; set; }

    public bool isBalloonClick => HeldBalloon != null;

    /// <summary>Whether a merged number is larger than every target, and so may be split again.</summary>
    public bool GetBoolHeCheng(int hechengNumber) => numberMonsters.TrueForAll(m => m.number < hechengNumber);

    /// <summary>Whether a sum is right (zhengque) for any monster.</summary>
    public bool IsZhengQue(int number) => IsZhengQueMonster(number) != null;

    /// <summary>The first monster that shows this number.</summary>
    public NumberMonster? IsZhengQueMonster(int number) => numberMonsters.Find(monster => monster.number == number);

    /// <summary>Judges the drop of a balloon (qiu) on another: refused, a hit on a monster, or a larger balloon.</summary>
    public void BallFanKui(NumberBalloon qiu1, NumberBalloon qiu2)
    {
        ConsoleLog.Info($"BallFanKui {qiu1.Number}//{qiu2.Number}");
        if (!levelInfo.Admits(qiu1.Number, qiu2.Number, Targets))
        {
            qiu1.SetMyPos();
            return;
        }

        var number = qiu1.Number + qiu2.Number;
        ConsoleLog.Info($"{IsZhengQue(number)}");
        if (IsZhengQueMonster(number) is { } monster)
            Run(Attack(monster, qiu1, qiu2));
        else
            Combine(qiu1, qiu2);
    }

    /// <summary>Splits a merged balloon (fen qiu) into the two that it was made of, one above the other.</summary>
    public void FenQiu(BalloonRecord lower, BalloonRecord upper, NumberBalloon merged)
    {
        var (parent, position) = (merged.Object.Parent!, merged.Object.Position);
        var first = Create(lower, parent, position);
        var second = Create(upper, parent, position + new Vector2(0, first.Object.Size.Y / 2 + SplitGap));
        AddNumber(first);
        AddNumber(second);
        RemoveNumber(merged);
        first.Pop(Sounds.AnyDrop());
        second.Pop(Sounds.AnyDrop());
    }

    private void Combine(NumberBalloon qiu1, NumberBalloon qiu2)
    {
        var merged = Create(qiu1.record.MergedWith(qiu2.record), qiu2.Object.Parent!, qiu2.Object.Position);
        ConsoleLog.Info($"合成number == {merged.Number}");
        RemoveNumber(qiu1);
        RemoveNumber(qiu2);
        supply.JianBallIndex();

        merged.Pop(Sounds.Merge);
        if (levelInfo.arithmeticId == ShuZiPaoDanLevelInfo.PlusAndMinus)
            AddNumber(merged);
        if (levelInfo.JiaJian && GetBoolHeCheng(merged.Number))
            merged.OfferSplit(qiu1.record, qiu2.record);
    }

    private IEnumerable<Wait> Attack(NumberMonster monster, NumberBalloon qiu1, NumberBalloon qiu2)
    {
        supply.ballIndex -= 2;
        dragParent.Add(pre_HeChengTeXiao().At(qiu2.Object.WorldPosition)).InitData(pifus.GetRandomItem()!, "idle1");
        qiu1.SetZhuangTai();
        qiu2.SetZhuangTai();

        var isRainbow = qiu1.isCaiHongQiu || qiu2.isCaiHongQiu;
        var damage = isRainbow ? RainbowDamage : PlainDamage;
        foreach (var shot in qiu1.balloonTeXiao!.heChengGongJi.Take(damage))
        {
            shot.SetActive(true);
            shot.SetParent(monster);
            shot.MoveTo(Vector2.Zero, FlightSeconds);
            yield return Wait.Seconds(FlightSeconds);
            monster.Flinch();
            shot.Destroy();
        }

        RemoveNumber(qiu1);
        RemoveNumber(qiu2);
        monster.PlayDaJiSkele(isRainbow);
        numberInfos.Add(new ShuZiPaoDanNumberInfo(qiu1.record.numberInfo, qiu2.record.numberInfo));
        ConsoleLog.Info(isRainbow ? "是彩虹球" : "不是彩虹球");
        SetXueLiang(qiu1.Number + qiu2.Number, damage);
    }

    /// <summary>Takes life (xueliang) from whoever shows the number now, which may be nobody after the flight.</summary>
    private void SetXueLiang(int number, int xueliang) => IsZhengQueMonster(number)?.JianXueliang(xueliang);
}
