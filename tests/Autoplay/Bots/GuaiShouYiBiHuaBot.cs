using Vornwise.Games.GuaiShouYiBiHua.Play;

namespace Vornwise.Autoplay.Bots;

/// <summary>Leads the monster along the table's path in one drag; from a tangle it first calls the monster home.</summary>
public sealed class GuaiShouYiBiHuaBot : Bot
{
    private const float StepSeconds = 0.12f;

    public override string Game => "GuaiShouYiBiHua";

    public override void Act(TestApp app)
    {
        if (app.Question is not GuaiShouYiBiHuaGameView { HasResult: false, isDianJi: true, monster: not null } view)
            return;

        var path = view.fangKuais;
        var walked = view.bodyInFangKaung.Count;
        var onTheWay = view.monster.thisFangKuai == path[walked]
            && view.bodyInFangKaung.Select((block, i) => block == path[i]).All(same => same);
        if (!onTheWay)
        {
            // A tap on the start block takes the whole body back.
            app.Tap(path[0]);
            return;
        }

        app.PressAt(app.PointOn(view.monster));
        foreach (var block in path.Skip(walked + 1))
            app.MoveTo(block.Object.WorldRect.Center, StepSeconds);
        app.Release();
    }
}
