using Vornwise.Games.ChaoJiTanTiao.Data;

namespace Vornwise.Games.ChaoJiTanTiao.Play;

// The row of pillars (zhuzi), which grows at its far end as the jumper goes, and the props on it.
public sealed partial class ChaoJiTanTiaoGameView
{
    /// <summary>After the jumper has passed a prop, the next stands this many pillars on, the upper bound excluded.</summary>
    private const int NextPropFrom = 20, NextPropTo = 30;

    public Func<ZhuZi> zhuzi_pre = null!;

    /// <summary>Every pillar of the run, in the order made; none is ever removed.</summary>
    public readonly List<ZhuZi> zhuZis = [];

    public ZhuZi? lastZhuZi;

    /// <summary>The place of the pillar that carries the current prop.</summary>
    public int huojianIndex;

    /// <summary>The data of the pillars made last, as many as the first batch had.</summary>
    public readonly Queue<PillarData> pillars = new();

    private SceneObject thisZhuziParent = null!;

    /// <summary>The pillars before this one take no more part in physics.</summary>
    private int inPlayFrom;

    /// <summary>
    /// Takes the pillars that the jumper can no longer reach out of physics, keeping the one it came from. They stay,
    /// but a scroll no longer moves their colliders, so that a long run costs no more a frame than a short one.
    /// </summary>
    public void LeaveBehind(int current)
    {
        for (; inPlayFrom < current - 1; inPlayFrom++)
            zhuZis[inPlayFrom].LeavePlay();
    }

    public ZhuZi? PillarAt(int index) => index >= 0 && index < zhuZis.Count ? zhuZis[index] : null;

    /// <summary>Adds pillars at the far end of the row, and the next prop once the jumper has passed the last.</summary>
    public void InsZhuZi(int count)
    {
        if (host.InitNewGameData(level, timuIndex, zzCount, count) is not { } batch)
        {
            ConsoleLog.Error($"InsZhuZi {count}");
            return;
        }

        data = batch;
        foreach (var pillarData in batch.datas[0].pillars)
        {
            var last = lastZhuZi!;
            var pillar = NewPillar(pillarData);
            pillar.SetPos(last.Width / 2 + last.X + pillarData.gap + pillar.Width / 2, pillarData.gap);
            Append(pillar, pillarData);
            if (huojianIndex < playerJump.thisZhuzi.zhuziIndex)
            {
                var next = huojianIndex + Rng.Range(NextPropFrom, NextPropTo);
                if (PillarAt(next) is { } carrier)
                {
                    carrier.InsHuoJian();
                    huojianIndex = next;
                }
            }

            pillars.TryDequeue(out _);
            pillars.Enqueue(pillarData);
        }
    }

    /// <summary>Lays out a first batch: a fresh question's, or a recorded run's from the jumper's pillar on.</summary>
    private void FirstInsZhuZi()
    {
        huojianIndex = data.rocketIndex;
        ConsoleLog.Info($"huojianIndex {huojianIndex}");
        var batch = data.datas[0].pillars;
        for (var i = 0; i < batch.Count; i++)
        {
            var pillar = NewPillar(batch[i]);
            if (i == huojianIndex && huojianIndex != 0)
                pillar.InsHuoJian();
            if (i > 0)
            {
                var before = lastZhuZi!;
                pillar.SetPos(before.Width / 2 + before.X + batch[i - 1].gap + pillar.Width / 2, batch[i - 1].gap);
            }

            Append(pillar, batch[i]);
            pillars.Enqueue(batch[i]);
        }
    }

    private ZhuZi NewPillar(PillarData pillarData)
    {
        var pillar = thisZhuziParent.Add(zhuzi_pre());
        pillar.InitData(spriteManager.spriteDic[pillarData.name], this, pillarData.withBar);
        return pillar;
    }

    private void Append(ZhuZi pillar, PillarData pillarData)
    {
        pillar.zhuziIndex = zhuZis.Count;
        zhuZis.Add(pillar);
        lastZhuZi = pillar;
        pillar.Object.Name = pillarData.name;
    }
}
