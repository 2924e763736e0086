using Vornwise.Framework.Bootstrap;

namespace Vornwise.Tests.Framework;

public sealed class LoomTests : StageTest
{
    private string calls = "";

    [Fact]
    public void Actions_run_at_the_next_update_and_only_delayed_ones_wait_out_a_pause()
    {
        Time.Scale = 0;
        Queue("late", time: 2);
        Queue("overdue", time: -1);
        Loom.QueueOnMainThread(() => Queue("nested"));
        Queue("now");
        Assert.Empty(calls);

        App.Step();
        Assert.Equal("now overdue ", calls);
        App.Advance(3);
        Time.Scale = 1;
        App.Advance(1.9f);
        Assert.Equal("now overdue nested ", calls);
        App.Advance(1);
        Assert.Equal("now overdue nested late ", calls);
    }

    [Fact]
    public void An_action_that_throws_loses_its_batch_but_not_the_delayed_actions()
    {
        Queue("due", time: -1);
        Loom.QueueOnMainThread(() => throw new FormatException());
        Queue("lost");

        Assert.Throws<FormatException>(() => App.Step());
        App.Step();

        Assert.Equal("due ", calls);
    }

    [Fact]
    public void What_a_pool_thread_queues_reaches_the_main_thread_across_a_change_of_scene()
    {
        int? thread = null;
        Queue("before", time: 0.01f);
        LoadEmptyScene();

        Loom.RunAsync(() => Loom.QueueOnMainThread(() => thread = Environment.CurrentManagedThreadId));
        AwaitWorker(() => thread != null);

        Assert.Equal(("before ", Environment.CurrentManagedThreadId), (calls, thread));
    }

    [Fact]
    public void No_more_than_the_limit_run_at_once_and_a_failure_frees_its_place()
    {
        using var gate = new ManualResetEventSlim();
        AwaitWorker(() => Loom.numThreads == 0);
        for (var i = 0; i < Loom.maxThreads; i++)
        {
            Loom.RunAsync(() =>
            {
                gate.Wait();
                throw new FormatException();
            });
        }

        var oneTooMany = new Thread(() => Loom.RunAsync(() => Queue("ran")));
        oneTooMany.Start();
        AwaitWorker(() => oneTooMany.ThreadState.HasFlag(ThreadState.WaitSleepJoin));
        Assert.Equal(Loom.maxThreads, Loom.numThreads);

        gate.Set();
        AwaitWorker(() => calls == "ran " && Loom.numThreads == 0);
    }

    private void Queue(string name, float time = 0) => Loom.QueueOnMainThread(() => calls += name + " ", time);
}
