using SkiaSharp;

namespace Vornwise.Engine;

/// <summary>One run of the program: the object tree, its clock and its frame loop. There is one at a time.</summary>
public sealed class Stage : IDisposable
{
    private static Stage? current;

    private readonly Renderer renderer = new();

    public Stage(StageOptions options)
    {
        if (current != null)
            throw new InvalidOperationException("Another stage is still running.");

        current = this;
        Options = options;
        Root = SceneObject.NewRoot(Screen.Landscape);
        DrawList = new DrawList(Root);
        Input = new InputQueue(new Pointer(DrawList, Clock));
        Input.Pointer.Releasing += Physics.ReportContacts;
        Preferences = new Preferences(Path.Combine(options.DataFolder, "preferences.json"));
        Assets.Open(options.ResourceFolder);
        foreach (var module in options.Modules)
            module.Register(Catalog);
    }

    /// <summary>Raised for each exception that a hook, listener or routine let escape.</summary>
    public event Action<Exception>? Faulted;

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    public StageOptions Options { get; }

    /// <summary>The parent of every scene; as large as the canvas, with the origin in its centre.</summary>
    public SceneObject Root { get; }

    public Clock Clock { get; } = new();
    public Catalog Catalog { get; } = new();
    public Mixer Mixer { get; } = new();
    public InputQueue Input { get; }
    public Preferences Preferences { get; }

    /// <summary>The colour beside the canvas where the window has another shape, where no side scenery covers it.</summary>
    public Color SideBars { get; set; } = Color.Hex(0xF6E7C8);

    /// <summary>
    /// The picture of the place that the canvas shows, laid over the canvas as a backdrop stretched to it would be and
    /// mirrored beyond its edges, so that the side bars go on with its sky and ground.
    /// </summary>
    public Sprite? SideScenery { get; set; }

    /// <summary>What the side scenery is multiplied by, as a picture tinted on the canvas is: white leaves it as drawn.</summary>
    public Color SideSceneryTint { get; set; } = Color.White;

    public bool NeedsDrawing { get; private set; } = true;

    /// <summary>
    /// Counts the times a screen let go of much at once, as a result panel does when the next question starts. The
    /// host then hands the freed memory back to the system, which it would otherwise keep for the next such screen.
    /// </summary>
    public int MemoryLetGo { get; private set; }
    public bool QuitRequested { get; private set; }
    public string? SceneName => Loader.Current?.Name;

    /// <summary>
    /// Whether a routine or delayed call waits for less than this many seconds, as one that counts a bar up by the
    /// hundredth does. Frames further apart would slow it down.
    /// </summary>
    public bool HasWaitShorterThan(float seconds) => Scheduler.HasWaitShorterThan(seconds);

    /// <summary>
    /// The shortest wait of at least so many seconds that a routine is in, on a clock that runs; infinity if there is
    /// none. A wait for a frame, or for something to be so, lasts no time.
    /// </summary>
    public double ShortestWait(double atLeast) => Scheduler.ShortestWait(atLeast);

    /// <summary>How many routines, delayed calls and tweens are under way.</summary>
    public int PendingWork => Scheduler.Count + Tweener.Count;

    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal Tweener Tweener { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal SceneLoader Loader { get; } = new();
    internal DrawList DrawList { get; }

    /// <summary>Replaces the current scene at once.</summary>
    public void LoadScene(string name) => Loader.Activate(Catalog.Scene(name));

    /// <summary>Prepares a scene on a worker; it replaces the current one when ready and allowed.</summary>
    public SceneLoad LoadSceneAsync(string name, bool allowActivation = true) =>
        LoadSceneAsync(Catalog.Scene(name), allowActivation);

    /// <summary>The same for a scene that is not in the catalog.</summary>
    public SceneLoad LoadSceneAsync(SceneDefinition scene, bool allowActivation = true) => Loader.Begin(scene, allowActivation);

    /// <summary>See <see cref="StageOptions.OpenAddress"/>.</summary>
    public Task<bool> OpenAddress(string address) => Options.OpenAddress(address);

    public void Quit() => QuitRequested = true;

    /// <summary>See <see cref="MemoryLetGo"/>.</summary>
    public void NoteMemoryLetGo() => MemoryLetGo++;

    /// <summary>Asks for a whole new picture, as when the window's own pixels were lost.</summary>
    public void Invalidate()
    {
        NeedsDrawing = true;
        renderer.RedrawAll();
    }

    /// <summary>Runs one frame, without drawing it.</summary>
    public void Step(float realSeconds)
    {
        Clock.BeginFrame();
        StoredFile.ReportFailedSaves();
        Mixer.Advance(realSeconds);
        Input.Dispatch();
        Loader.Poll();
        Lifecycle.RunFirstFrames();

        // After input, so that the tap which pauses the game already freezes this frame.
        Clock.Advance(realSeconds);
        while (Clock.TakePhysicsStep())
        {
            Lifecycle.Run(static c => c.OnPhysicsStep());
            Physics.Step();
        }

        Physics.ShowBodies(Clock.ShareOfPhysicsStep);
        Physics.ReportContacts();

        Lifecycle.RunFirstFrames();
        Tweener.Advance(Clock);
        Lifecycle.Run(static c => c.OnAnimate());
        Lifecycle.Run(static c => c.OnFrame());

        Lifecycle.RunFirstFrames();
        Scheduler.Resume(endOfFrame: false);
        Lifecycle.RunFirstFrames();
        Scheduler.Resume(endOfFrame: true);

        Lifecycle.RunFirstFrames();
        Lifecycle.DestroyMarked();
        Lifecycle.Arrange();
    }

    /// <summary>Draws the whole canvas, centred and scaled, onto a surface of the given size in pixels.</summary>
    public void Draw(SKCanvas canvas, int width, int height) =>
        NeedsDrawing = !renderer.Draw(this, canvas, new Vector2(width, height));

    /// <summary>
    /// Brings a surface that still holds the last picture drawn by this method up to date, redrawing only the regions
    /// where something changed. Answers those regions in pixels: none when nothing changed, and the whole surface
    /// when it was new, resized or asked for by <see cref="Invalidate"/>. Pictures drawn by <see cref="Draw"/> in
    /// between do not count.
    /// </summary>
    public IReadOnlyList<SKRectI> DrawChanges(SKCanvas canvas, int width, int height)
    {
        var changed = renderer.DrawChanges(this, canvas, new Vector2(width, height), out var isFinal);
        NeedsDrawing = !isFinal;
        return changed;
    }

    /// <summary>
    /// Lets the graphics beneath an object draw where nothing shows, so that their pictures and lettering are ready and
    /// their code has run when they first show. For what is about to appear in a frame that has much else to do.
    /// </summary>
    public void DrawUnseen(SceneObject root) => renderer.DrawUnseen(this, root);

    /// <summary>Something visible changed.</summary>
    internal void Changed() => NeedsDrawing = true;

    /// <summary>Turns a place in the window (y down, from the top left) into canvas units.</summary>
    public Vector2 ToCanvas(Vector2 point, Vector2 windowSize) =>
        (point - windowSize / 2) * new Vector2(1, -1) / Renderer.FitScale(Root.Size, windowSize);

    /// <summary>Reports an exception that must not stop the frame.</summary>
    public void Report(Exception exception)
    {
        ConsoleLog.Exception(exception);
        Faulted?.Invoke(exception);
    }

    /// <summary>Calls a listener; what it throws is reported and the frame goes on.</summary>
    public static void Guard(Action? listener) => Guard(listener, static call => call?.Invoke());

    public static void Guard<T>(T argument, Action<T> listener)
    {
        try
        {
            listener(argument);
        }
        catch (Exception exception)
        {
            Current.Report(exception);
        }
    }

    /// <summary>Runs every destruction hook and ends the run.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        while (Root.Children.Count > 0)
            Root.Children[^1].DestroyNow();

        // What the scenes saved as they went is on disk before the program goes on or ends.
        StoredFile.FinishSaves();
        Mixer.StopAll();
        renderer.Dispose();
        Statics.Reset();
        current = null;
    }
}
