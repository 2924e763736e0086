/*
 * Plays a page's figure: InitData stores the two animation names and starts the entrance, whose
 * end hands over to the looping idle.
 */
namespace Vornwise.Shell.Launch;

/// <summary>The animated figure of one carousel page.</summary>
public sealed class DisPlayItem : PemriMono
{
    public string showAimation = "";
    public string idleAnimation = "";

    public Figure skeleton => field ??= InChildren<Figure>()!;

    public void InitData(FigureData dataAsset, string showAimation, string idleAnimation)
    {
        this.showAimation = showAimation;
        this.idleAnimation = idleAnimation;
        // Set before Show, which starts playing from this data at once.
        skeleton.Data = dataAsset;
        Show();
    }

    public void Show() => skeleton.Play(showAimation, onComplete: Idle);

    public void Idle() => skeleton.Play(idleAnimation, loop: true);
}
