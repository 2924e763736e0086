namespace Vornwise.Framework.Log;

/// <summary>Lets a scene hold the switches of a <see cref="LogInfo"/>, and the place where a project keeps them.</summary>
public sealed class LogConfig : Component
{
    public string path = "VornFramework/Common/Configs/LogConfig.json";
    public bool engineLogEnable;
    public bool enableWrite;
    public bool enableDebug;
    public bool enableInfo;
    public bool enableWarning;
    public bool enableError;
    public bool enableFatal;
}
