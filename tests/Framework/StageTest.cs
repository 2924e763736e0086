namespace Vornwise.Tests.Framework;

/// <summary>The base of tests that need an empty stage.</summary>
public abstract class StageTest : IDisposable
{
    protected TestApp App { get; } = new();

    /// <summary>A scratch folder of the test's own.</summary>
    protected TempFolder Folder { get; } = new();

    public virtual void Dispose()
    {
        Folder.Dispose();
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs frames until work on another thread has had its effect; game time says nothing about that.</summary>
    protected void AwaitWorker(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            App.Step();
            return condition();
        },
        TimeSpan.FromMinutes(1)));

    protected void LoadEmptyScene()
    {
        App.Stage.Catalog.AddScene("empty", () => Group("empty"));
        App.Stage.LoadScene("empty");
    }
}
