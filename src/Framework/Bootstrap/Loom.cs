namespace Vornwise.Framework.Bootstrap;

/// <summary>The dispatcher: runs queued actions on the main thread, and a limited number of others on pool threads.</summary>
/// <remarks>Its first use must be on the main thread; from then on any thread may queue.</remarks>
public sealed class Loom : Component
{
    public static int maxThreads = 20;

    private static int _numThreads;
    private static Loom? _current;

    private readonly List<Action> _actions = [];
    private readonly List<DelayedQueueItem> _delayed = [];
    private readonly List<Action> _currentActions = [];

    /// <summary>How many actions are running on pool threads.</summary>
    public static int numThreads => Volatile.Read(ref _numThreads);

    public static Loom Current => _current ??= Stage.Current.Root.Add(Group(nameof(Loom)).As<Loom>());

    /// <summary>Installs the dispatcher, if there is none, so that other threads can use it.</summary>
    public static void Initialize() => _ = Current;

    /// <summary>Runs an action at the next update, also during a pause, or else after a delay on game time.</summary>
    public static void QueueOnMainThread(Action action, float time = 0)
    {
        var loom = Current;
        if (time == 0)
        {
            lock (loom._actions)
                loom._actions.Add(action);
        }
        else
        {
            lock (loom._delayed)
                loom._delayed.Add(new DelayedQueueItem(Time.Now + time, action));
        }
    }

    /// <summary>Runs an action on a pool thread, after blocking while <see cref="maxThreads"/> others run.</summary>
    /// <returns>Always null, since a pool thread is nobody's to hold.</returns>
    public static Thread? RunAsync(Action a)
    {
        Initialize();
        while (!TryCountIn())
            Thread.Sleep(1);
        ThreadPool.QueueUserWorkItem(RunAction, a, preferLocal: false);
        return null;
    }

    // The shell queues the loading of a scene and, from that scene, the way back.
    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnEnable() => _current = this;

    protected override void OnDisable()
    {
        if (_current == this)
            _current = null;
    }

    protected override void OnFrame()
    {
        _currentActions.Clear();
        TakeImmediateActions();
        RunTakenActions();
        TakeDueActions();
        RunTakenActions();
    }

    private static bool TryCountIn()
    {
        var running = numThreads;
        return running < maxThreads && Interlocked.CompareExchange(ref _numThreads, running + 1, running) == running;
    }

    private static void RunAction(Action action)
    {
        try
        {
            action();
        }
        catch (Exception)
        {
            // Dropped: an exception that escapes from a pool thread would end the program.
        }
        finally
        {
            Interlocked.Decrement(ref _numThreads);
        }
    }

    private void TakeImmediateActions()
    {
        lock (_actions)
        {
            _currentActions.AddRange(_actions);
            _actions.Clear();
        }
    }

    private void TakeDueActions()
    {
        lock (_delayed)
        {
            foreach (var item in _delayed)
            {
                if (item.IsDue)
                    _currentActions.Add(item.action);
            }

            _delayed.RemoveAll(static item => item.IsDue);
        }
    }

    // Outside the locks, so that an action may queue another.
    private void RunTakenActions()
    {
        foreach (var action in _currentActions)
            action();
        _currentActions.Clear();
    }

    /// <summary>An action, and the game time at which it is due.</summary>
    private readonly record struct DelayedQueueItem(double time, Action action)
    {
        public bool IsDue => time <= Time.Now;
    }
}
