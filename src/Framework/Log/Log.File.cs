using System.Text;

namespace Vornwise.Framework.Log;

// Switching the log on, mirroring the console into a file, and sending that file off.
public static partial class Log
{
    private static readonly StringBuilder logStr = new();
    private static string? logFileSavePath;
    private static string LOG_UPLOAD_URL = "";
    private static LogUploader? logUploader;
    private static Routine? uoloadLogRoutine;

    private static bool WritesFile => logInfo.engineLogEnable && logInfo.enableWrite;

    public static void InitLogInfo(LogInfo info, string uploadUrl)
    {
        logInfo = info;
        LOG_UPLOAD_URL = uploadUrl;
        Init();
    }

    public static void InitLogInfo(string infoJson, string uploadUrl) =>
        InitLogInfo(Json.Read<LogInfo>(infoJson) ?? new LogInfo(), uploadUrl);

    /// <summary>Applies the switches. With writing on it starts the file afresh; with it off, a begun file goes on.</summary>
    public static void Init()
    {
        ConsoleLog.Enabled = logInfo.engineLogEnable;
        if (!WritesFile)
            return;

        ConsoleLog.MessageLogged -= AppendToFile;
        logFileSavePath = Path.Join(Directory.CreateDirectory(Stage.Current.Options.DataFolder).FullName, "output.log");
        File.Delete(logFileSavePath);
        logStr.Clear().Append($"{DateTime.Now:yyyyMMddhhmmss}\n");
        ConsoleLog.MessageLogged += AppendToFile;
    }

    /// <summary>Sends the log file to the configured address, in place of any upload still under way.</summary>
    public static void UploadLog(string desc)
    {
        if (!WritesFile)
            return;

        if (string.IsNullOrEmpty(LOG_UPLOAD_URL))
            Warning("请配置上传日志url！");
        else if (!File.Exists(logFileSavePath))
            Warning("本地没有日志文件！");
        else
            StartUpload(logFileSavePath, desc);
    }

    private static void StartUpload(string file, string desc)
    {
        logUploader = logUploader.Live() ?? Stage.Current.Root.Add(Group(nameof(LogUploader)).As<LogUploader>());
        uoloadLogRoutine?.Stop();
        uoloadLogRoutine = logUploader.Run(logUploader.UploadLog(file, LOG_UPLOAD_URL, desc));
    }

    private static void AppendToFile(string text, string stackTrace, LogKind kind)
    {
        logStr.Append($"{text}\n{stackTrace}\n");
        File.AppendAllText(logFileSavePath!, logStr + Environment.NewLine);
        logStr.Clear();
    }
}
