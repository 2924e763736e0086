namespace Vornwise.Tests.Games.KaoGuZhuanJia;

/// <summary>Sending the claw, and what a right or wrong fragment does to the picture and the score.</summary>
public sealed class DigTests
{
    [Fact]
    public void A_right_fragment_fills_its_slot_and_a_wrong_one_goes_back_and_costs_twenty()
    {
        using var app = TestApp.Playing(DigGame.Name, level: 1, question: 1);
        app.AwaitTaking();
        var right = app.Fragment(right: true);
        app.Dig(right);
        Assert.Null(right.Live());
        Assert.Equal("1/3", app.View.curJuanZhou!.pieceCountText.Value);

        var wrong = app.Fragment(right: false);
        var slot = wrong.originalParent;
        app.Dig(wrong);

        Assert.Same(slot, wrong.Object.Parent);
        Assert.Equal(80, app.View.defen);
        app.SavePng("/tmp/kaogu-dig.png");
    }
}
