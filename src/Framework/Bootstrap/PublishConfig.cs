namespace Vornwise.Framework.Bootstrap;

/// <summary>What kind of build this is, and whether it logs.</summary>
public sealed class PublishConfig
{
    public PublishType publishType;
    public bool logEnable;
}
