using System.Collections.Concurrent;

namespace Vornwise.Engine.Resources;

/// <summary>The read-only pictures, sounds and texts of the program, found by name.</summary>
public static class Assets
{
    private const string Pictures = "pictures.svg";
    private const string Sounds = "sounds.ogg";
    private const string Videos = "videos.webp";
    private const string SoundTracks = "videos.ogg";
    private const string Texts = "config.json";

    // What is read from a file never changes, so it may outlive a stage.
    private static readonly ConcurrentDictionary<string, SvgFile> SvgFiles = new();
    private static readonly ConcurrentDictionary<string, AudioClip> Clips = new();
    private static ResourceFolder folder = new("");

    // A window's size is the stage's that drew in it: a stage after it lays itself out for its own first window.
    static Assets() => Statics.ResetWith(() => WindowSize = default);

    /// <summary>The full names of all sounds.</summary>
    public static IEnumerable<string> SoundNames => folder.Entries.Where(e => e.Kind == Sounds).Select(e => e.Name);

    /// <summary>Every picture, family member and figure part, with the name of its file.</summary>
    public static IEnumerable<(string File, Sprite Sprite)> AllSprites =>
        from entry in folder.Entries
        where entry.Kind == Pictures
        from sprite in Svg(entry).Sprites
        select (entry.Name, sprite);

    /// <summary>The pictures that a worker has rasterised, and that the renderer has yet to make textures of.</summary>
    internal static ConcurrentQueue<Sprite> Prepared { get; } = new();

    /// <summary>The size in pixels of the window that rasters are made for.</summary>
    internal static Vector2 WindowSize { get; set; }

    /// <summary>Pixels to a unit of the canvas as it is turned now.</summary>
    internal static float RasterScale => Renderer.FitScale(Screen.Size, WindowSize);

    /// <summary>A picture such as "DaDiShu/hole", or a member of a family such as "DaDiShu/shapes#aa1".</summary>
    public static Sprite Sprite(string name) => FindSprite(name) ?? throw new MissingResourceException("picture", name);

    public static Sprite? FindSprite(string name)
    {
        var parts = name.Split('#', 2);
        if (folder.Find(Pictures, parts[0]) is not { } entry)
            return null;

        return parts.Length == 1 ? Svg(entry).Whole : Svg(entry).Symbol(parts[1]);
    }

    public static AudioClip Sound(string name) =>
        Clip(folder.Find(Sounds, name) ?? throw new MissingResourceException("sound", name));

    /// <summary>A video such as "videos/DaDiShu".</summary>
    public static VideoClip Video(string name) => FindVideo(name) ?? throw new MissingResourceException("video", name);

    public static VideoClip? FindVideo(string name) => folder.Find(Videos, name) is { } entry
        ? new VideoClip(entry.Name, entry.File, folder.Find(SoundTracks, entry.Name) is { } track ? Clip(track) : null,
            folder.Find(Videos, name + VideoClip.SmallerEnding) is { } small ? new VideoClip(small.Name, small.File, null) : null)
        : null;

    public static string Text(string name) => FindText(name) ?? throw new MissingResourceException("text", name);

    public static string? FindText(string name) => folder.Find(Texts, name) is { } entry ? File.ReadAllText(entry.File) : null;

    /// <summary>The path of any other resource, by its folder and extension: <c>FindFile("pages.html", "privacy")</c>.</summary>
    public static string? FindFile(string kind, string name) => folder.Find(kind, name)?.File;

    /// <summary>
    /// Prepares, on a worker, the pictures and sounds of packs ("Common"), of folders or files in them ("Shell/menu"),
    /// or members of a family, by name or by the beginning of their names ("DaDiShu/shapes#aa1", "DaDiShu/shapes#a*").
    /// </summary>
    public static Task Preload(params string[] names) => Preload(names, Screen.Size);

    /// <summary>The same for a canvas that will be turned otherwise by then, leaving out what some other names name.</summary>
    public static Task Preload(IEnumerable<string> names, Vector2 canvasSize, IReadOnlyList<string>? except = null)
    {
        if (!Stage.Current.Options.Preloads)
            return Task.CompletedTask;

        var wanted = names.SelectMany(Named).ToArray();
        var scale = Renderer.FitScale(canvasSize, WindowSize);
        return Task.Run(() => Array.ForEach(wanted, one => Prepare(one.Entry, scale, sprite =>
            (one.Member == null || Fits(sprite.Name, one.Member)) && except?.Any(name => IsNamed(one.Entry, sprite, name)) != true)));
    }

    /// <summary>Frees the rasters and samples of what <see cref="Preload(string[])"/> names. What is used again is made again.</summary>
    public static void Release(string name)
    {
        foreach (var (entry, member) in Named(name))
        {
            if (member != null)
            {
                foreach (var sprite in SvgFiles.GetValueOrDefault(entry.File)?.Sprites.Where(sprite => Fits(sprite.Name, member)) ?? [])
                    sprite.Release();
                continue;
            }

            SvgFiles.GetValueOrDefault(entry.File)?.Release();
            Clips.GetValueOrDefault(entry.File)?.Release();
        }
    }

    internal static void Open(string path)
    {
        if (folder.Path != path)
            folder = new ResourceFolder(path);
    }

    internal static Rig Rig(string name) =>
        Svg(folder.Find(Pictures, name) ?? throw new MissingResourceException("figure", name)).Rig;

    /// <summary>The files that a name covers, each with the members of a family that it names, if it names some.</summary>
    private static IEnumerable<(ResourceFolder.Entry Entry, string? Member)> Named(string name) =>
        name.Split('#', 2) is [var file, var member]
            ? folder.Find(Pictures, file) is { } entry ? [(entry, member)] : []
            : folder.Entries.Where(entry => entry.IsUnder(name)).Select(entry => (entry, (string?)null));

    private static bool IsNamed(ResourceFolder.Entry entry, Sprite sprite, string name) => name.Split('#', 2) is [var file, var member]
        ? folder.Find(Pictures, file) == entry && Fits(sprite.Name, member)
        : entry.IsUnder(name);

    /// <summary>Whether a member's name is the one named, or begins as a name that ends in "*" does.</summary>
    private static bool Fits(string member, string name) =>
        name.EndsWith('*') ? member.StartsWith(name[..^1], StringComparison.Ordinal) : member == name;

    private static SvgFile Svg(ResourceFolder.Entry entry) => SvgFiles.GetOrAdd(entry.File, path => new SvgFile(path));

    private static AudioClip Clip(ResourceFolder.Entry entry) =>
        Clips.GetOrAdd(entry.File, path => new AudioClip(entry.Name, path));

    private static void Prepare(ResourceFolder.Entry entry, float scale, Func<Sprite, bool> isWanted)
    {
        try
        {
            if (entry.Kind == Sounds)
                Clip(entry).Prepare();
            if (entry.Kind != Pictures)
                return;

            foreach (var sprite in Svg(entry).Sprites.Where(isWanted))
            {
                sprite.Prepare(scale);
                Prepared.Enqueue(sprite);
            }
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // Only a head start is lost: the same fault is reported on the main thread when the resource is used.
        }
    }
}
