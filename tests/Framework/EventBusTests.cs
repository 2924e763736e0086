/*
 * Checks the event bus: order of calls, changes during a broadcast, signatures and failures.
 * Listeners append a letter to one shared string, so a single comparison shows who ran, how often
 * and in what order. The bus reports misuse by throwing, and the tests compare the start of its
 * message.
 */
namespace Vornwise.Tests.Framework;

public sealed class EventBusTests : StageTest
{
    private string calls = "";

    [Fact]
    public void Listeners_run_in_order_and_a_removal_takes_the_last_occurrence()
    {
        foreach (var listener in new CallBack[] { A, B, A })
            EventManager.AddListener("e", listener);

        EventManager.Broadcast("e");
        // Of A, B, A the last goes, which leaves "ab"; taking the first would leave "ba".
        EventManager.RemoveListener("e", A);
        // C was not added. Under a known name with a fitting signature, removing it does nothing.
        EventManager.RemoveListener("e", C);
        EventManager.Broadcast("e");
        // Names are case-sensitive, and a broadcast that has no listener is silent.
        EventManager.Broadcast("E");

        Assert.Equal("aba" + "ab", calls);
    }

    [Fact]
    public void A_broadcast_calls_the_listeners_as_they_stood_when_it_began()
    {
        EventManager.AddListener("e", Rearrange);
        EventManager.AddListener("e", B);

        // B is removed while this runs but is still called, and C, just added, has to wait for the
        // next broadcast.
        EventManager.Broadcast("e");
        Assert.Equal("b", calls);
        EventManager.Broadcast("e");
        Assert.Equal("b" + "c", calls);

        void Rearrange()
        {
            EventManager.RemoveListener("e", Rearrange);
            EventManager.AddListener("e", C);
            EventManager.RemoveListener("e", B);
        }
    }

    [Fact]
    public void Arguments_arrive_in_order()
    {
        EventManager.AddListener<int, int, int, int, string>("e", (a, b, c, d, e) => calls = $"{a}{b}{c}{d}{e}");

        EventManager.Broadcast("e", 1, 2, 3, 4, "5");

        Assert.Equal("12345", calls);
    }

    [Fact]
    public void A_name_has_exactly_one_signature()
    {
        EventManager.AddListener<object>("e", _ => A());

        Fails("尝试为事件e添加不同类型的委托", () => EventManager.AddListener<int>("e", _ => B()));
        Fails("移除监听错误：尝试为事件e移除不同类型的委托", () => EventManager.RemoveListener("e", A));
        // The argument types must match exactly: a string is sent as a string and does not reach a
        // listener for object.
        Fails("广播事件错误：事件e对应委托具有不同的类型", () => EventManager.Broadcast("e", "a derived type"));
        Fails("广播事件错误：事件e对应委托具有不同的类型", () => EventManager.Broadcast("e"));

        EventManager.Broadcast("e", new object());
        Assert.Equal("a", calls);
    }

    [Fact]
    public void A_name_goes_with_its_last_listener()
    {
        EventManager.AddListener("e", A);
        EventManager.RemoveListener("e", A);

        Fails("移除监听错误：没有事件码e", () => EventManager.RemoveListener("e", A));
        // The signature is forgotten with the last listener, so a string argument no longer
        // clashes with a listener that took none.
        EventManager.Broadcast("e", "any signature will do again");
    }

    [Fact]
    public void A_listener_that_throws_ends_the_broadcast()
    {
        EventManager.AddListener("e", () => throw new InvalidOperationException("broken"));
        EventManager.AddListener("e", A);

        // The exception leaves the broadcast unwrapped, and A, next in line, is not called.
        Fails("broken", () => EventManager.Broadcast("e"));

        Assert.Empty(calls);
    }

    /// <summary>
    /// The exception must be of exactly this type, not one derived from it.
    /// </summary>
    private static void Fails(string text, Action action) =>
        Assert.StartsWith(text, Assert.Throws<InvalidOperationException>(action).Message);

    private void A() => calls += "a";

    private void B() => calls += "b";

    private void C() => calls += "c";
}
