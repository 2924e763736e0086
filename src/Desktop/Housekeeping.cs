using System.Runtime.InteropServices;

namespace Vornwise.Desktop;

/// <summary>Sees to it that memory which the program has let go returns to the system.</summary>
internal sealed partial class Housekeeping
{
    private const string CLibrary = "libc.so.6";
    private const int TrimThresholdOption = -1, MapThresholdOption = -3, MostArenasOption = -8;

    /// <summary>Above the buffers that come and go with each frame, for which fresh pages would be slow.</summary>
    private const int SmallestMappedBytes = 1 << 20, MostSpareBytes = 16 << 20;

    private static readonly bool HasGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(CLibrary, out _);

    /// <summary>After memory was let go in a scene, the frames that pass before it is handed back: the new screen's first frames come and go first.</summary>
    private const int FramesBeforeTrim = 20;

    private string? tidiedScene = Modules.EntryScene;
    private int seenLetGo, framesUntilTrim;

    public Housekeeping()
    {
        if (!HasGlibc)
            return;

        // Left alone, glibc soon puts whole rasters on heaps that never shrink, and gives each thread one of its own.
        _ = mallopt(MapThresholdOption, SmallestMappedBytes);
        _ = mallopt(TrimThresholdOption, MostSpareBytes);
        _ = mallopt(MostArenasOption, 1);
    }

    /// <summary>Clears up after a change of scene, while the loading overlay still hides the pause.</summary>
    public void AfterFrame(Stage stage)
    {
        TrimWhenLetGo(stage);
        if (stage.SceneName == tidiedScene)
            return;

        tidiedScene = stage.SceneName;
        Task.Run(() =>
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            if (HasGlibc)
                _ = malloc_trim(0);
        });
    }

    /// <summary>
    /// Hands back the C heap that a screen freed within a scene. Only the C heap: a collection would stop the game for
    /// longer than a frame, and the runtime's own heap is small.
    /// </summary>
    private void TrimWhenLetGo(Stage stage)
    {
        if (stage.MemoryLetGo != seenLetGo)
            (seenLetGo, framesUntilTrim) = (stage.MemoryLetGo, FramesBeforeTrim);
        else if (framesUntilTrim > 0 && --framesUntilTrim == 0 && HasGlibc)
            Task.Run(static () => malloc_trim(0));
    }

    [LibraryImport(CLibrary)]
    private static partial int mallopt(int option, int value);

    [LibraryImport(CLibrary)]
    private static partial int malloc_trim(nuint bytesToKeep);
}
