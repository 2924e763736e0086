using Vornwise.Autoplay;
using static Vornwise.Tests.Engine.KeptPictureTests;

namespace Vornwise.Tests.Engine;

/// <summary>A large region mostly beneath an opaque picture, as a film's box is, is drawn in parts.</summary>
public sealed class HiddenPartTests : IDisposable
{
    private const int Width = 640, Height = 360;

    private readonly TestApp app = new();
    private readonly KeptPicture kept;

    public HiddenPartTests() => kept = new KeptPicture(app, Width, Height);

    public void Dispose()
    {
        kept.Dispose();
        app.Dispose();
    }

    /// <summary>
    /// A see-through panel changes over a film and beyond its edge: beneath the film nothing is drawn again, beyond
    /// it all is, and the picture is as if drawn whole.
    /// </summary>
    [Fact]
    public void The_part_beneath_an_opaque_picture_is_drawn_from_it_up_and_the_rest_from_the_bottom()
    {
        var (deep, beside) = (new Counted(), new Counted());
        app.Show(Layer("scene",
            Fill(Color.Hex(0x88CCEE)).Stretched(),
            Group("deep").Sized(500, 400).At(0, 0).As(deep).Object,
            Group("beside").Sized(200, 400).At(850, 0).As(beside).Object,
            Fill(Color.Hex(0x44AA77), 1500, 900).At(0, 0)));
        var panel = app.Show(Fill(Color.White.WithAlpha(0.5f), 1200, 700).At(300, 0));
        app.Step();
        kept.Update();

        var (deepDraws, besideDraws) = (deep.Draws, beside.Draws);
        panel.Tinted(Color.Hex(0xEE3377).WithAlpha(0.5f));
        app.Step();
        kept.Update();

        Assert.Equal(deepDraws, deep.Draws);
        Assert.True(beside.Draws > besideDraws);
        Assert.Null(kept.DifferenceFromWhole());
    }
}
