using System.Runtime.ExceptionServices;
using SkiaSharp;
using Vornwise.Desktop;

namespace Vornwise.Autoplay;

/// <summary>The whole program without a window, on a stepped clock. A fault in any frame fails the test.</summary>
public sealed partial class TestApp : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private static TestApp? last;

    private readonly List<Exception> faults = [];
    private readonly bool ownsDataFolder;
    private readonly Action<float> runFrame;

    /// <summary>Starts with an empty stage.</summary>
    public TestApp(TestAppOptions? options = null)
    {
        Options = options ?? new TestAppOptions();
        ownsDataFolder = Options.DataFolder == null;
        DataFolder = Options.DataFolder ?? Directory.CreateTempSubdirectory("vornwise-").FullName;

        // An app whose set-up threw was never handed to its test, and must not fail all that follow.
        last?.Stage.Dispose();
        Stage = new Stage(new StageOptions
        {
            DataFolder = DataFolder,
            ResourceFolder = Options.ResourceFolder,
            Random = new Random(Options.Seed),
            OpenAddress = address =>
            {
                OpenedAddresses.Add(address);
                return Task.FromResult(Options.OpensAddresses);
            },
            Modules = [.. Modules.All(Options.App, Options.Developer, log: true), .. Options.ExtraModules],
            Preloads = Options.Preloads,
        });
        last = this;
        runFrame = Stage.Step;
        Stage.Faulted += faults.Add;
        Stage.Mixer.Started += (clip, isAudible) => (isAudible ? SoundsPlayed : SoundsMuted).Add(clip.Name);
        ConsoleLog.Output = TextWriter.Null;
        ConsoleLog.MessageLogged += (text, _, kind) => (kind == LogKind.Info ? Logged : Errors).Add(text);
    }

    /// <summary>Lends the hands to a stage that runs elsewhere, such as in a window.</summary>
    public TestApp(Stage stage, Action<float> runFrame)
    {
        (Stage, this.runFrame) = (stage, runFrame);
        DataFolder = stage.Options.DataFolder;
        Options = new TestAppOptions { DataFolder = DataFolder };
        Stage.Faulted += faults.Add;
    }

    /// <summary>Raised after each frame, for whoever films the app.</summary>
    public event Action? FrameEnded;

    public Stage Stage { get; }
    public TestAppOptions Options { get; }
    public string DataFolder { get; }

    /// <summary>The names of the sounds that started audibly, in order.</summary>
    public List<string> SoundsPlayed { get; } = [];

    public List<string> SoundsMuted { get; } = [];
    public List<string> OpenedAddresses { get; } = [];

    /// <summary>The plain lines of the console log.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>The warnings and errors of the console log.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Starts the program as a user does.</summary>
    public static TestApp Started(TestAppOptions? options = null) => new TestApp(options).Launch();

    /// <summary>Puts a tree on the stage and runs a frame.</summary>
    public T Show<T>(T tree) where T : Node
    {
        Stage.Root.Add(tree);
        Step();
        return tree;
    }

    /// <summary>Runs a frame; what it saved is on disk when it returns, for the test to look at.</summary>
    public void Step(float seconds = FrameSeconds)
    {
        runFrame(seconds);
        StoredFile.FinishSaves();
        FrameEnded?.Invoke();
        ThrowFaults();
    }

    /// <summary>Lets real time pass, frame by frame.</summary>
    public void Advance(float seconds, float frameSeconds = FrameSeconds)
    {
        for (var frames = (int)MathF.Round(seconds / frameSeconds); frames > 0; frames--)
            Step(frameSeconds);
    }

    /// <summary>Lets time pass, and answers how many bytes its frames allocated.</summary>
    public long BytesAllocatedIn(float seconds)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Advance(seconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Lets time pass until something is so, and fails if it takes too long.</summary>
    public void AdvanceUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > withinSeconds)
                throw new TimeoutException($"Waited {withinSeconds} s in vain for {what} (seed {Options.Seed}).");
            Step();
        }
    }

    /// <summary>Draws the present frame; by default 1280x720, turned as the screen is.</summary>
    public SKBitmap Render(int longSide = 1280)
    {
        var size = Screen.Size * longSide / Screen.Landscape.X;
        return Render((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
    }

    /// <summary>Draws the present frame as a window of this size shows it.</summary>
    public SKBitmap Render(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        do
        {
            Stage.Draw(canvas, bitmap.Width, bitmap.Height);
        }
        while (Stage.NeedsDrawing);
        ThrowFaults();
        return bitmap;
    }

    public void SavePng(string path, int longSide = 1280) => SavePng(path, Render(longSide));

    /// <summary>Saves the present frame as a window of this size shows it.</summary>
    public void SavePng(string path, int width, int height) => SavePng(path, Render(width, height));

    private static void SavePng(string path, SKBitmap frame)
    {
        using var bitmap = frame;
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        Stage.Dispose();
        if (ownsDataFolder && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        ThrowFaults();
    }

    private void ThrowFaults()
    {
        if (faults is not [var first, ..])
            return;

        faults.Clear();
        ExceptionDispatchInfo.Throw(first);
    }
}
