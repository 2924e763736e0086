namespace Vornwise.Games.MiFengSongXin.Play;

// The pool of points (zongfen) that wrong taps take from, and the result (jiesuan).
public sealed partial class MiFengSongXinGameView
{
    /// <summary>However many taps go wrong, this much of the pool is left, so that every question is passed.</summary>
    private const int FewestPoints = 2;

    /// <summary>Where a cuttlefish swims (moyu) once it is tapped away.</summary>
    public SceneObject moyuParent = null!;

    /// <summary>The dance of every fifth question.</summary>
    public TimelinePlayer dance = null!;

    /// <summary>The residents' sounds, by house and look: "a1", "a2", … "e2".</summary>
    public Dictionary<string, List<AudioClip>> residentClips = [];

    public int zongfen = 10;
    public int errorScore;
    public int defen;

    /// <summary>The sounds of a resident of a house, in one of its two looks.</summary>
    public List<AudioClip> ResidentSounds(string house, int look) => residentClips[$"{house[0]}{look + 1}"];

    /// <summary>Scores the question by its wrong taps, and shows the result.</summary>
    public void ShowJieSuan()
    {
        var left = zongfen - errorScore;
        defen = score = Scoring.Percent(left < 3 ? FewestPoints : left, zongfen);
        ShowGameLevelResult();
    }
}
