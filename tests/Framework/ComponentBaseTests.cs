/*
 * Checks the life of components: the order of their hooks, their lookup of an audio source, the
 * two kinds of singleton and survival across scenes. Small private components at the end stand in
 * as subjects. An object destroyed by the engine is still a C# reference, so the tests ask Live
 * whether it exists and may still read its fields.
 */
namespace Vornwise.Tests.Framework;

public sealed class ComponentBaseTests : StageTest
{
    [Fact]
    public void Hooks_run_in_order_through_a_components_life()
    {
        var probe = App.Show(Group("probe").As<Probe>());
        probe.Destroy();
        App.Step();

        Assert.Equal("awake< awake awake> start< start start> destroy< destroy", string.Join(' ', probe.Hooks));
    }

    [Fact]
    public void A_collaborator_is_looked_up_again_while_missing_or_destroyed()
    {
        var mono = App.Show(Group("mono").As<PemriMono>());
        mono.PlayAudio("TianPinShuDu/back", loop: false);
        // Without a source the call above is silently dropped, and the missing result must not be
        // remembered.
        Assert.Null(mono.audioSource);

        mono.As<AudioSource>();
        // Reading the property first gives the component a source to remember; removing that
        // source then leaves the memory stale.
        mono.audioSource!.Remove();
        var source = mono.As<AudioSource>();
        mono.PlayAudio("TianPinShuDu/bump", loop: true);
        // A null clip is ignored altogether: the bump plays on and keeps its loop, despite the
        // false passed here.
        mono.PlayAudio(null, loop: false);

        Assert.Equal(["TianPinShuDu/bump"], App.SoundsPlayed);
        Assert.True(source is { IsPlaying: true, Loop: true });
    }

    [Fact]
    public void The_newest_scene_singleton_wins()
    {
        // Nothing of this type is on the stage, so the first read creates an object named after
        // it.
        var first = Newest.instance;
        Assert.Same(first, App.Find("Newest").Get<Newest>());
        Assert.Same(first, Newest.instance);

        var second = App.Show(Group("second").As<Newest>());
        Assert.Null(first.Live());
        Assert.Same(second, Newest.instance);

        LoadEmptyScene();
        // Asking this creates nothing, unlike reading the instance, which would make a new one in
        // the empty scene.
        Assert.False(Newest.isInitalized);
    }

    [Fact]
    public void The_first_mono_singleton_wins()
    {
        // This kind is not created on demand: it stays null until a component is shown.
        Assert.Null(First.instance);
        var first = App.Show(Group("first").As<First>());
        var second = App.Show(Group("second").As<First>());

        Assert.Same(first, First.instance);
        Assert.Null(second.Object.Live());
        // The latecomer loses its whole object and is not initialised.
        Assert.Equal((1, 0), (first.Inits, second.Inits));
    }

    [Fact]
    public void Only_a_marked_object_outlives_its_scene()
    {
        var kept = App.Show(Group("kept").With(new DontDestroyOnLoadComponent()));
        var other = App.Show(Group("other"));

        LoadEmptyScene();

        Assert.NotNull(kept.Live());
        Assert.Null(other.Live());
    }

    private sealed class Newest : PemriMonoSingleton<Newest>;

    private sealed class First : MonoSingleton<First>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }

    /// <summary>
    /// Notes each hook as it runs; "&lt;" marks the one before a stage of life and "&gt;" the one
    /// after.
    /// </summary>
    private sealed class Probe : PemriMono
    {
        public List<string> Hooks { get; } = [];

        protected override void OnAwakeBefore() => Hooks.Add("awake<");
        protected override void OnAwake() => Hooks.Add("awake");
        protected override void OnAwakeAfter() => Hooks.Add("awake>");
        protected override void OnStartBefore() => Hooks.Add("start<");
        protected override void OnStart() => Hooks.Add("start");
        protected override void OnStartAfter() => Hooks.Add("start>");
        protected override void OnOnDestroyBefore() => Hooks.Add("destroy<");
        protected override void OnOnDestroy() => Hooks.Add("destroy");
    }
}
