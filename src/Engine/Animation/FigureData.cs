namespace Vornwise.Engine.Animation;

/// <summary>A figure's drawing with its skins, and the animations written for it. The SVG is read on first use.</summary>
public sealed class FigureData(string picture, params Clip[] clips)
{
    /// <summary>Every figure has this skin, which adds nothing unless the drawing says so.</summary>
    public const string DefaultSkin = "default";

    private readonly List<(string Part, string Skin, string Picture, Vector2 At, float Scale)> attachments = [];
    private readonly Dictionary<string, int[]> partsOfClips = [];

    /// <summary>The last part of the picture's name.</summary>
    public string Name => picture[(picture.LastIndexOf('/') + 1)..];

    public IReadOnlyList<Clip> Clips => clips;

    internal Rig Rig => field ??= Assets.Rig(picture);

    internal Rig.Slice[] Slices => field ??= SlicesWithAttachments();

    /// <summary>Adds a skin made of another picture, centred at a point of the figure (y up) and carried by a part.</summary>
    public FigureData WithSkin(string skin, string part, string skinPicture, Vector2 at, float scale = 1)
    {
        attachments.Add((part, skin, skinPicture, at, scale));
        return this;
    }

    public bool HasSkin(string skin) => skin == DefaultSkin || Rig.Skins.Contains(skin) || attachments.Exists(a => a.Skin == skin);

    public bool HasAnimation(string name) => Array.Exists(clips, clip => clip.Name == name);

    // Without a closure, since a figure that chains its idle animations asks in steady frames.
    public Clip Animation(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }

        throw new MissingResourceException("animation", $"{picture}:{name}");
    }

    /// <summary>The part that each curve of a clip drives.</summary>
    internal int[] PartsOf(Clip clip)
    {
        if (!partsOfClips.TryGetValue(clip.Name, out var parts))
            partsOfClips[clip.Name] = parts = Array.ConvertAll(clip.Curves, curve => PartIndex(curve.Part));
        return parts;
    }

    internal int PartIndex(string name) => Rig.Parts.FindIndex(part => part.Name == name) is >= 0 and var index
        ? index
        : throw new MissingResourceException("part", $"{picture}#{name}");

    private Rig.Slice[] SlicesWithAttachments()
    {
        var attached =
            from a in attachments
            let sprite = Assets.Sprite(a.Picture)
            let part = PartIndex(a.Part)
            let size = sprite.Size * a.Scale
            select (Order: Rig.PartEnds[part] - 0.5f, Slice: new Rig.Slice(part, sprite, [[a.Skin]], new Rect(a.At - size / 2, size)));
        var own = Rig.Slices.Select((slice, i) => (Order: (float)i, Slice: slice));
        return [.. own.Concat(attached).OrderBy(entry => entry.Order).Select(entry => entry.Slice)];
    }
}
