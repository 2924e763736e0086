using System.Reflection;
using System.Text.RegularExpressions;
using Vornwise.Tests.Voices;

namespace Vornwise.Tests.WholeApp;

/// <summary>
/// What code and configuration name is there, and is worth seeing or hearing. A name that is only put together in
/// play is left to the bots and the toddler, since asking for a missing one is a fault.
/// </summary>
public sealed class ResourceTests : EveryGame, IDisposable
{
    // Patterns of code, in which white space does not count.
    private const string Name = """ \s* "(?<name>[^"]+)" """;
    private const string Other = "[^,()]+";
    private const string NewClip = $@"(?x) new\ Clip\( {Name}";
    private const string SkinUse = $@"(?x) \.SetSkin\( ({Name} | {Other}) (, {Name})* | Actor\( {Other}, {Other}, {Name}";
    private const string AnimationUse = $"""
        (?x) (?<!Cue) \.(Play|PlayThenLoop|DurationOf)\( ({Name} | {Other}) (, {Name})?
        | Cue\.Play\( {Other}, {Other}, {Name}
        | Actor\( {Other}, {Name}
        """;

    private readonly TestApp app = new();

    /// <summary>Each game, and null for all that they share.</summary>
    public static TheoryData<string?> Owners => [null, .. GameBots.All.Select(bot => bot.Game)];

    public void Dispose() => app.Dispose();

    [Theory]
    [MemberData(nameof(Owners))]
    public void Every_picture_and_sound_that_is_named_exists(string? game)
    {
        var files = Assets.AllSprites.SelectMany(entry => new[] { entry.File, $"{entry.File}#{entry.Sprite.Name}" })
            .Concat(Assets.SoundNames).ToList();
        var packs = string.Join('|', files.Select(name => name.Split('/')[0]).Distinct());
        var named = Sources.Find(game, $"\"(?<name>({packs})/[^\"]+)\"").ToList();

        Assert.NotEmpty(named);
        Assert.All(named, use => Assert.True(Exists(use.Name)));

        // A name may be that of a page or a folder, and a hole in an interpolated one stands for anything, as a star
        // at the end of a family's members does.
        bool Exists(string name) => File.Exists(Path.Combine(app.Options.ResourceFolder, name))
            || files.Exists(new Regex($"^{Regex.Replace(name, @"\{[^}]*\}?|\*$", ".+")}(/|$)").IsMatch);
    }

    [Theory]
    [MemberData(nameof(Owners))]
    public void Every_animation_and_skin_that_is_named_exists(string? game)
    {
        var figures = FiguresOf(game).Concat(FiguresOf(null)).ToList();

        // An animator's states are clips of no figure, and a name with a pack in front is that of a sound.
        var clips = Sources.Find(game, NewClip).Concat(Sources.Find(null, NewClip)).Select(use => use.Name).ToList();
        var animations = Sources.Find(game, AnimationUse).Where(use => !use.Name.Contains('/') && !clips.Contains(use.Name));

        Assert.DoesNotContain(animations, use => !figures.Exists(figure => figure.HasAnimation(use.Name)));
        Assert.DoesNotContain(Sources.Find(game, SkinUse), use => !figures.Exists(figure => figure.HasSkin(use.Name)));
    }

    [Theory]
    [MemberData(nameof(Owners))]
    public void Every_animation_of_a_figure_finds_its_parts(string? game)
    {
        Assert.NotEmpty(FiguresOf(game));
        Assert.All(FiguresOf(game), data =>
        {
            var figure = app.Show(Actor(data));
            Assert.Distinct(data.Clips.Select(clip => clip.Name));
            foreach (var clip in data.Clips)
            {
                figure.Play(clip.Name);
                app.Step();
                Assert.True(float.IsFinite(figure.Bounds.Width), $"{data.Name}:{clip.Name} has no pose.");
            }
        });
    }

    [Theory]
    [MemberData(nameof(Owners))]
    public void Every_picture_draws_something(string? game)
    {
        const int Side = 48;
        var pictures = Assets.AllSprites.Where(entry => Owns(game, entry.File)).ToList();

        Assert.NotEmpty(pictures);
        Assert.All(pictures, entry =>
        {
            using var bitmap = entry.Sprite.ToBitmap(Side, Side);
            Assert.True(Array.Exists(bitmap.Pixels, pixel => pixel.Alpha > 0), "It is blank.");
        });
    }

    [Theory]
    [MemberData(nameof(Owners))]
    public void No_sound_is_silent_or_clips(string? game)
    {
        var sounds = Assets.SoundNames.Where(name => Owns(game, name)).ToList();

        Assert.NotEmpty(sounds);
        Assert.All(sounds, name => Assert.InRange(Assets.Sound(name).Decode().Max(Math.Abs), 0.05f, 0.99f));
    }

    [Theory]
    [MemberData(nameof(Owners))]
    public void No_sound_carries_an_offset(string? game)
    {
        var sounds = Assets.SoundNames.Where(name => Owns(game, name)).ToList();

        Assert.NotEmpty(sounds);
        Assert.All(sounds, name => Assert.InRange(Assets.Sound(name).Decode().Average(), -VoiceChecks.LargestOffset, VoiceChecks.LargestOffset));
    }

    /// <summary>
    /// So that no effect startles a child and none is missed, each lies this many decibels from the house's loudness at
    /// most (the mean of the effects' root mean squares), and only one that its recipe calls soft lies further under it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Owners))]
    public void Every_effect_is_near_the_house_loudness_unless_its_recipe_means_it_soft(string? game)
    {
        const double Tolerance = 4;
        var folders = (game == null ? new[] { "Shell", "Common" } : [Path.Join("Games", game)])
            .Select(pack => Path.Join(Sources.Root, "Resources", pack, "sounds")).Where(Directory.Exists).ToList();
        var soft = folders.SelectMany(SoftEffects).ToHashSet();
        var effects = (from folder in folders
                       from ogg in Directory.GetFiles(folder, "*.ogg")
                       let sound = new Speech(ogg)
                       where sound.Tag("VOICE") == null && sound.Seconds <= VoiceChecks.LongestEffect
                       select (Name: Path.GetFileNameWithoutExtension(ogg), Db: sound.RmsDb(0, sound.Seconds))).ToList();

        Assert.NotEmpty(effects);
        Assert.All(soft, name => Assert.Contains(name, effects.Select(effect => effect.Name)));
        Assert.All(effects, effect => Assert.InRange(effect.Db, soft.Contains(effect.Name) ? double.NegativeInfinity : VoiceChecks.EffectsDb - Tolerance,
            VoiceChecks.EffectsDb + Tolerance));
    }

    [Fact]
    public void Each_policy_page_names_the_version_of_the_program_that_it_describes()
    {
        var version = typeof(Vornwise.Desktop.Modules).Assembly.GetName().Version!.ToString(fieldCount: 3);
        var pages = Directory.GetFiles(Path.Combine(StageOptions.ShippedResources, "Shell", "pages"), "*.html");

        Assert.NotEmpty(pages);
        Assert.All(pages, page => Assert.Contains($"Vornwise 益智乐园 {version} 版", File.ReadAllText(page)));
    }

    /// <summary>The effects that a pack's recipes mean to be soft: named on a "soft:" line of sounds.sox, or tunes of sounds.abc with a "% soft" line.</summary>
    private static IEnumerable<string> SoftEffects(string folder)
    {
        var recipes = Path.Join(folder, "sounds.sox");
        if (File.Exists(recipes))
        {
            foreach (var match in File.ReadLines(recipes).Select(line => Regex.Match(line, @"^\s*soft\s*:(?<names>[^#]*)")).Where(match => match.Success))
                foreach (var name in match.Groups["names"].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    yield return name;
        }

        var book = Path.Join(folder, "sounds.abc");
        if (!File.Exists(book))
            yield break;
        string? tune = null;
        foreach (var line in File.ReadLines(book))
        {
            if (line.StartsWith("X:"))
                tune = null;
            else if (line.StartsWith("T:") && tune == null)
                tune = line[2..].Split('%')[0].Trim();
            else if (Regex.IsMatch(line, @"^%\s*soft\b") && tune != null)
                yield return tune;
        }
    }

    private static bool Owns(string? game, string resource) =>
        game == null ? resource.Split('/')[0] is "Shell" or "Common" : resource.StartsWith(game + "/");

    /// <summary>The figures in static fields, alone or in collections.</summary>
    private static List<FigureData> FiguresOf(string? game) =>
    [
        .. from type in ProgramTypes.All
           where game == (type.Namespace?.Split('.') is [_, "Games", var owner, ..] ? owner : null)
           from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           where field.FieldType == typeof(FigureData) || field.FieldType.IsAssignableTo(typeof(IEnumerable<FigureData>))
           from figure in field.GetValue(null) as IEnumerable<FigureData> ?? [(FigureData)field.GetValue(null)!]
           select figure,
    ];
}
