namespace Vornwise.Framework.Utility;

/// <summary>Reads files of the read-only data folder without holding up the frame.</summary>
public sealed class StreamingAssetHelper : PemriMonoSingleton<StreamingAssetHelper>
{
    /// <summary>A routine, to be run on <c>instance</c>, that hands over a file's bytes or logs why it cannot.</summary>
    public static IEnumerable<Wait> LoadResource(string relativePath, Action<byte[]> OnLoadComplete) => Read(
        relativePath,
        OnLoadComplete,
        error => ConsoleLog.Error($"StreamingAssets资源加载错误，path:{relativePath} error:{error}"));

    internal static IEnumerable<Wait> Read(string relativePath, Action<byte[]> loaded, Action<string> failed)
    {
        var folder = PathUtility.GetStreamingAssetsPath();
        var reading = Task.Run(() => File.ReadAllBytes(PathUtility.ResolveInside(folder, relativePath)));
        yield return Wait.Until(() => reading.IsCompleted);

        if (reading.Exception?.InnerException is { } failure)
            failed(failure.Message);
        else
            loaded(reading.Result);
    }
}
