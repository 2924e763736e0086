using System.Net.Http.Headers;

namespace Vornwise.Framework.Log;

/// <summary>Posts the log file to a server as a multipart form, one upload at a time.</summary>
public sealed class LogUploader : Component
{
    private CancellationTokenSource? upload;

    public static byte[] ReadLogFile(string logFilePath) => File.ReadAllBytes(logFilePath);

    /// <summary>The upload as a routine; it logs the server's answer or the failure, and does not try again.</summary>
    public IEnumerable<Wait> UploadLog(string logFilePath, string url, string desc)
    {
        upload?.Cancel();
        upload = new CancellationTokenSource();
        var answer = Post(url, Form(logFilePath, desc), upload.Token);
        yield return Wait.Until(() => answer.IsCompleted);

        if (answer.IsCompletedSuccessfully)
            Log.Info("日志上传完毕, 服务器返回信息: " + answer.Result);
        else
            Log.Error(answer.Exception?.InnerException?.Message ?? "The request timed out.");
    }

    protected override void OnDestroy() => upload?.Cancel();

    private static MultipartFormDataContent Form(string logFilePath, string desc)
    {
        // The form declares this type although the text is sent as it is.
        var file = new ByteArrayContent(ReadLogFile(logFilePath));
        file.Headers.ContentType = new MediaTypeHeaderValue("application/x-gzip");
        return new MultipartFormDataContent
        {
            { new StringContent(desc), "\"desc\"" },
            { file, "\"logfile\"", $"\"{Path.GetFileName(logFilePath)}\"" },
        };
    }

    private static async Task<string> Post(string url, HttpContent form, CancellationToken cancellation)
    {
        using var content = form;
        using var client = new HttpClient();
        using var response = await client.PostAsync(url, content, cancellation).ConfigureAwait(false);
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(cancellation).ConfigureAwait(false);
    }
}
