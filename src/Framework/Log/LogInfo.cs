namespace Vornwise.Framework.Log;

/// <summary>The switches of the levelled log; all start off.</summary>
public sealed class LogInfo
{
    /// <summary>The master switch.</summary>
    public bool engineLogEnable;

    /// <summary>Mirrors console messages into the log file.</summary>
    public bool enableWrite;

    public bool enableDebug;
    public bool enableInfo;
    public bool enableWarning;
    public bool enableError;
    public bool enableFatal;

    public LogInfo() { }

    public LogInfo(
        bool engineLogEnable, bool enableWrite,
        bool enableDebug, bool enableInfo, bool enableWarning, bool enableError, bool enableFatal)
    {
        this.engineLogEnable = engineLogEnable;
        this.enableWrite = enableWrite;
        this.enableDebug = enableDebug;
        this.enableInfo = enableInfo;
        this.enableWarning = enableWarning;
        this.enableError = enableError;
        this.enableFatal = enableFatal;
    }
}
