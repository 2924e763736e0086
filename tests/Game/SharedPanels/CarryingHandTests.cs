namespace Vornwise.Tests.Game.SharedPanels;

public sealed class CarryingHandTests : IDisposable
{
    private const float Press = 0.3f, Carry = 1, Rest = 0.5f;

    private readonly TestApp app = new();

    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(1.4f, 1)]
    [InlineData(1.7f, 1)]
    [InlineData(1.85f, 0)]
    [InlineData(3.3f, 1)]
    public void The_hand_presses_carries_rests_and_goes_back(float after, float carried)
    {
        var hand = app.Show(CarryingHand(new Vector2(400, -200), Press, Carry, Rest).At(100, 50));

        app.Advance(after);

        Assert.Equal((100 + 400 * carried, 50 - 200 * carried), Rounded(hand.Object.Position));
    }

    [Fact]
    public void A_pause_holds_the_hand_and_a_new_play_starts_it_afresh()
    {
        var hand = app.Show(CarryingHand(new Vector2(400, 0), Press, Carry, Rest));
        app.Advance(0.8f);
        var held = hand.Object.Position;

        Time.Scale = 0;
        app.Advance(2);
        Assert.Equal(held, hand.Object.Position);

        Time.Scale = 1;
        hand.Get<Animator>()!.Play(HandCarries);
        app.Advance(0.1f);
        Assert.Equal((0, 0), Rounded(hand.Object.Position));
    }

    private static (float, float) Rounded(Vector2 at) => (MathF.Round(at.X, 2), MathF.Round(at.Y, 2));

    public void Dispose() => app.Dispose();
}
