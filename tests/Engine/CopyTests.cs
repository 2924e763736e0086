/*
 * Checks that copying a node tree gives a working, separate tree. Counter is the specimen: its
 * button has one listener that writes to the label, given when the tree is built, and one that
 * counts clicks, added in OnFirstFrame. Tapping a tree therefore shows on the label and in clicks
 * which copy its listeners act on.
 */
namespace Vornwise.Tests.Engine;

public sealed class CopyTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Counter original;

    public CopyTests() => original = app.Show(Group<Counter>("counter", counter =>
    [
        counter.button = Area("button", 200, 200).AsButton(() => counter.label.Value += "!"),
        counter.label = Label("", 40),
        Group("hidden").Hidden(),
    ]));

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_copy_has_the_present_values_with_references_inside_remapped_and_the_rest_kept()
    {
        var outsider = app.Show(Group("outsider"));
        // One reference inside the tree and one outside it: the copy's list must hold its own
        // label but the same outsider, and the original's list must stay as it was.
        original.Scaled(2).Turned(30).nodes.AddRange([original.label, outsider]);
        original.isHeld = true;
        app.Tap(original);

        var copy = app.Show(original.Copy());

        Assert.Equal(original.Object.WorldMatrix, copy.Object.WorldMatrix);
        Assert.Equal(("counter", 1, "!", false), (copy.Object.Name, copy.clicks, copy.label.Value, copy.isHeld));
        Assert.Equal([copy.Child("text")!.Get<Text>()!, outsider], copy.nodes);
        Assert.Equal([original.label, outsider], original.nodes);
        Assert.False(copy.Child("hidden")!.IsActive);
    }

    [Fact]
    public void Each_listener_of_a_copy_of_a_copy_is_called_once_and_on_the_right_tree()
    {
        var heardOutside = 0;
        original.button.Clicked += () => heardOutside++;
        // The first copy is shown before being copied, so its own listeners are in place by then.
        // The second stands at 500, clear of the others, so that the tap reaches it alone.
        var copy = app.Show(app.Show(original.Copy()).Copy().At(500, 0));
        app.Tap(copy);

        // A listener copied and then added again in OnFirstFrame would make clicks 2. The outside
        // listener is carried along and heard once.
        Assert.Equal((1, "!", 1), (copy.clicks, copy.label.Value, heardOutside));
        Assert.Equal((0, ""), (original.clicks, original.label.Value));
    }

    [Fact]
    public void A_copy_cannot_stop_the_routines_of_its_original()
    {
        original.routine = original.After(1, () => original.clicks = 7);
        var copy = app.Show(original.Copy());
        copy.routine?.Stop();
        app.Advance(1.1f);

        // The 1.1 s go past the routine's 1 s, so 7 shows that it survived the copy's Stop, and 0
        // that it did not run for the copy as well.
        Assert.Equal((7, 0), (original.clicks, copy.clicks));
    }

    private sealed class Counter : Component
    {
        public readonly List<Node> nodes = [];
        public Button button = null!;
        public Text label = null!;
        public Routine? routine;
        public int clicks;
        [NotCopied] public bool isHeld;

        protected override void OnFirstFrame() => button.Clicked += () => clicks++;
    }
}
