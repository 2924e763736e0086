namespace Vornwise.Games.ChaoRenLaiLe.Play;

/// <summary>The building that holds the windows, and the cloud high above it on which the finale plays.</summary>
public sealed class Floor : Component
{
    private const float FlightSeconds = 1.4f;
    private const float RiseSeconds = 1;
    private const float CheerSeconds = 3;
    private const float CloudTop = 113;

    public GridLayout windowParent = null!;

    /// <summary>The hero of the finale, hidden until then.</summary>
    public Figure outHero = null!;

    public SceneObject targetParent = null!;

    /// <summary>The hero flies up, the friend rises out of the cloud, and both cheer under the fireworks.</summary>
    public IEnumerable<Wait> OutHero(ChaoRenLaiLeGameView chaoRenLaiLeGameView, Window window)
    {
        outHero.SetActive(true);
        outHero.Play("idle2");
        yield return Wait.Seconds(FlightSeconds);

        var friend = window.skeleton_target;
        friend.Object.SetParent(targetParent, keepPlace: false);
        friend.At(0, 0).Object.SiblingIndex = 0;
        Floor_Complete(window);
        friend.MoveYTo(CloudTop, RiseSeconds);
        outHero.Data = chaoRenLaiLeGameView.skele_hero;
        outHero.Play("happy", loop: true);
        chaoRenLaiLeGameView.PlayYanHua();
        yield return Wait.Seconds(CheerSeconds);

        chaoRenLaiLeGameView.ShowJieSuan();
    }

    /// <summary>The friend turns to the front again and cheers.</summary>
    private static void Floor_Complete(Window window)
    {
        window.ChangeSkin(Window.StandPose);
        window.skeleton_target.Play("happy", loop: true);
    }
}
