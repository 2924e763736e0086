using System.Collections.Concurrent;

namespace Vornwise.Engine.Storage;

/// <summary>
/// Writes saves on a thread of its own, one after another in the order they were made, so that a slow disk never holds
/// up a frame. A save that a newer one of the same file overtakes while it waits is passed over.
/// </summary>
internal static class SaveWriter
{
    private static readonly object Gate = new();
    private static readonly Queue<(StoredFile File, string Text)> Waiting = new();

    /// <summary>Failures wait here for the main thread, which alone logs and tells the parent.</summary>
    private static readonly ConcurrentQueue<(StoredFile File, Exception Cause)> Failures = new();

    private static Thread? writer;
    private static bool isWriting;

    public static void Add(StoredFile file, string text)
    {
        lock (Gate)
        {
            Waiting.Enqueue((file, text));
            if (writer == null)
            {
                // In the background, so that a process that ends without finishing is not kept alive; it finishes first.
                writer = new Thread(WriteAll) { IsBackground = true, Name = "Saves" };
                writer.Start();
            }

            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>Waits until every save made so far is on disk, then reports what failed.</summary>
    public static void Finish()
    {
        lock (Gate)
        {
            while (Waiting.Count > 0 || isWriting)
                Monitor.Wait(Gate);
        }

        ReportFailures();
    }

    /// <summary>On the main thread: logs each failed save, and tells of the first.</summary>
    public static void ReportFailures()
    {
        while (Failures.TryDequeue(out var failure))
            failure.File.Warn(failure.Cause);
    }

    private static void WriteAll()
    {
        while (true)
        {
            (StoredFile File, string Text) save;
            lock (Gate)
            {
                isWriting = false;
                Monitor.PulseAll(Gate);
                while (Waiting.Count == 0)
                    Monitor.Wait(Gate);

                save = Waiting.Dequeue();
                if (IsOvertaken(save.File))
                    continue;

                isWriting = true;
            }

            if (save.File.WriteNow(save.Text) is { } cause)
                Failures.Enqueue((save.File, cause));
        }
    }

    private static bool IsOvertaken(StoredFile file)
    {
        foreach (var later in Waiting)
        {
            if (later.File.Path == file.Path)
                return true;
        }

        return false;
    }
}
