namespace Vornwise.Games.ChuanYueXianJing.Play;

/// <summary>The radar's beam: a pit shows while the beam touches it.</summary>
public sealed class RadarTrigger : Component, IContactHandler
{
    /// <summary>The glow that runs along the beam.</summary>
    public Animator animator = null!;

    public void ShowAnim() => animator.Enabled = true;

    public void DisAnim() => animator.Enabled = false;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Name.Contains(KengController.Name, StringComparison.Ordinal))
            other.Get<KengController>()?.showSelf();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Name.Contains(KengController.Name, StringComparison.Ordinal))
            other.Get<KengController>()?.disableSelf();
    }
}
