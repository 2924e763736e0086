namespace Vornwise.Framework.UI;

/// <summary>Dresses the figure at or below its object in several named skins at once.</summary>
public sealed class CustomSkin : PemriMono
{
    private Figure? mSkeleton;

    public Figure skeleton => mSkeleton = mSkeleton.Live() ?? InChildren<Figure>(includeInactive: false)!;

    /// <summary>The combination last put on.</summary>
    public (string Name, string[] Parts)? skin { get; private set; }

    /// <summary>Wears exactly these skins. Names that the figure does not have are passed over.</summary>
    public void UpdateSkin(IEnumerable<string?> skins)
    {
        var parts = skins.OfType<string>().Where(skeleton.Data.HasSkin).ToArray();
        foreach (var name in parts)
            ConsoleLog.Info($"UpdateSkin {name}");

        skin = ("character-base", parts);
        skeleton.SetSkin(parts);
    }
}
