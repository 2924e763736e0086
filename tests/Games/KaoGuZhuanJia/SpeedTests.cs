namespace Vornwise.Tests.Games.KaoGuZhuanJia;

/// <summary>Accelerators: each doubles how fast the miner works and the claw goes out and comes back, on the game's clock.</summary>
public sealed class SpeedTests
{
    private const float Frame = 1 / 60f;

    public static TheoryData<int, float, float, float> Accelerators => new()
    {
        // accelerators, a full extension, a pull from half the span, the work animation's speed
        { 0, 2, 1.5f, 1 },
        { 1, 1, 0.75f, 2 },
        { 2, 0.5f, 0.375f, 4 },
    };

    [Theory]
    [MemberData(nameof(Accelerators))]
    public void Accelerators_shorten_the_claws_extension_and_pull_and_quicken_the_miner(int accelerators, float outSeconds, float backSeconds, float workSpeed)
    {
        using var app = TestApp.Playing(DigGame.Name, level: 1, question: 1);
        app.AwaitTaking();
        app.View.EndGuide(0);
        var (miner, claw) = (app.View.kg, app.View.kg.claw);
        for (var i = 0; i < accelerators; i++)
            miner.ChangeSpeed(2);

        // Nothing in the way: the rope grows to its full length.
        claw.walls = Rect.Between(new(-1e5f, -1e5f), new(1e5f, 0));
        miner.Work();
        claw.Lengthen();
        app.Advance(outSeconds - Frame, Frame);
        Assert.NotNull(claw.sequenceOut);
        Assert.Equal(workSpeed, miner.skeleton.Speed);
        app.Advance(2 * Frame, Frame);
        Assert.Null(claw.sequenceOut);

        // The empty pull back from half the span takes half of the full pull's 3 seconds.
        claw.sequenceBack?.Kill();
        claw.height = (claw.defaultHeight + claw.defaultMaxHeight) / 2;
        claw.Shorten();
        app.Advance(backSeconds - Frame, Frame);
        Assert.NotNull(claw.sequenceBack);
        app.Advance(2 * Frame, Frame);
        Assert.Null(claw.sequenceBack);
        Assert.Equal(claw.defaultHeight, claw.height, 0.01f);
    }
}
