using System.Text;
using System.Text.Json;

namespace Vornwise.Engine.Storage;

/// <summary>A JSON file in the data folder that a crash cannot corrupt and a fault never discards.</summary>
public sealed class StoredFile(string path)
{
    private static bool hasWarned;

    /// <summary>The file is there but could not be opened or kept aside, so writing would destroy what is in it.</summary>
    private bool isProtected;

    static StoredFile() => Statics.ResetWith(() => hasWarned = false);

    public string Path => path;

    /// <summary>Named after the process, so that two windows open at once never write into each other's file.</summary>
    public string TemporaryPath => $"{path}.{Environment.ProcessId}.tmp";

    /// <summary>Answers null when there is nothing usable. A damaged file is kept aside under another name.</summary>
    public T? Read<T>() where T : class
    {
        isProtected = false;
        if (!File.Exists(path))
            return null;

        try
        {
            if (Parse<T>(File.ReadAllText(path)) is { } content)
                return content;

            KeepAside();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            isProtected = true;
            Warn(e);
        }

        return null;
    }

    /// <summary>Writes, flushes and renames into place. On failure the old file stays whole.</summary>
    public bool Write(string text)
    {
        if (isProtected)
            return false;

        var temporary = TemporaryPath;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            using (var stream = File.Create(temporary))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Warn(e);
            TryDelete(temporary);
            return false;
        }
    }

    public void Delete() => TryDelete(path);

    private static T? Parse<T>(string text) where T : class
    {
        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void TryDelete(string file)
    {
        try
        {
            if (File.Exists(file))
                File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Warn(e);
        }
    }

    private void KeepAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !System.IO.Path.Exists(name));
        File.Move(path, aside);
        ConsoleLog.Notice($"\"{path}\" is damaged. It was kept as \"{aside}\" and is started afresh.");
    }

    private void Warn(Exception cause)
    {
        ConsoleLog.Error($"{path}: {cause.Message}");
        if (!hasWarned)
            ConsoleLog.Notice($"\"{path}\" cannot be used, so settings and progress may not be kept: {cause.Message}");
        hasWarned = true;
    }
}
