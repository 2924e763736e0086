namespace Vornwise.Games.BaoPoQiQiu.Play;

/// <summary>The pop effect (baozha texiao). It ends invisible, and goes with its balloon.</summary>
public sealed class BaoZhaTeXiao : Component
{
    private const int PopClip = 2, LastPopClip = 3;
    private const float LastPopScale = 4;
    private const float ScaleOverSize = 2.5f;

    public Figure skeletonAnimation = null!;
    public AudioSource audioSource = null!;

    /// <param name="view">Has the sounds.</param>
    /// <param name="isEndBaoZha">Whether this is the last pop of its round.</param>
    /// <param name="figure">The effect to play.</param>
    /// <param name="size">The size of the balloon.</param>
    /// <param name="pifu">The balloon's skin, which colours the shreds.</param>
    public void PlayAnimation(ExplodeBallonView view, bool isEndBaoZha, FigureData figure, float size, string pifu)
    {
        AudioUtility.PlayAudio(audioSource, view.audioClips[isEndBaoZha ? LastPopClip : PopClip], loop: false);
        Object.Scale = new Vector2(isEndBaoZha ? LastPopScale : size + ScaleOverSize);
        DaDiShuPlayAnimation(figure, pifu);
    }

    /// <summary>Plays the effect without sound, at the size it has.</summary>
    public void DaDiShuPlayAnimation(FigureData figure, string pifu)
    {
        skeletonAnimation.Data = figure;
        skeletonAnimation.SetSkin(pifu);
        skeletonAnimation.Play("idle");
    }
}
