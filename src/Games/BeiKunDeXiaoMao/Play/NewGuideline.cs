namespace Vornwise.Games.BeiKunDeXiaoMao.Play;

/// <summary>A tutorial: one step for each stored move and one for the way out, each a child whose hand carries over and over while it shows.</summary>
public sealed class NewGuideline : Component
{
    private List<Animator>? mDirectors;

    /// <summary>The step shown last, or -1.</summary>
    public int lastIndex = -1;

    public List<Animator> directors => mDirectors ??= Object.AllInChildren<Animator>(includeInactive: true);

    public void Play(int index)
    {
        ConsoleLog.Info($"Play index {index}");
        if (index < 0 || index >= directors.Count)
            return;

        lastIndex = index;
        directors[index].Object.SetActive(true);
        directors[index].Play(HandCarries);
    }

    public void PlayGuide(int index)
    {
        if (lastIndex != -1)
            directors[lastIndex].Object.SetActive(false);
        Play(index);
    }

    public void StopGuide()
    {
        if (lastIndex != -1)
            directors[lastIndex].Object.SetActive(false);
    }
}
