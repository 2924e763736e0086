/*
 * Shows a preview's clip in a player of its own, starting at the preview's time. Show copies clip,
 * time and volume, and Hide hands the player to OnHide listeners so that the preview can catch up.
 * InitView wires the tap that closes the view and the music switch that mutes it; DestroyView ends
 * the latter.
 */
using Vornwise.Engine.Video;

namespace Vornwise.Game.UI;

/// <summary>The preview video at full screen; a tap anywhere closes it.</summary>
public sealed class VideoView : VwBaseView
{
    /// <summary>Raised with whether a full-screen video shows.</summary>
    public static event Action<bool>? OnVideoChange;

    /// <summary>
    /// Carries the full-screen player, whose Clip and Time tell where the viewing stopped.
    /// </summary>
    public event Action<VideoPlayer>? OnHide;

    public VideoPlayer videoPlayer => field ??= InChildren<VideoPlayer>()!;

    public override void InitView()
    {
        base.InitView();
        videoPlayer.Get<Button>()!.Clicked += Hide;
        EventManager.AddListener<bool>(PemriEventType.switchMusic, OnMusicSwitch);
        OnMusicSwitch(AudioManager.instance.musicIsOn);
    }

    /// <summary>Goes on from where the preview is.</summary>
    public void Show(VideoPlayer preview, float volume)
    {
        Show();
        videoPlayer.Clip = preview.Clip;
        videoPlayer.Time = preview.Time;
        videoPlayer.Volume = volume;
        videoPlayer.Play();
        OnVideoChange?.Invoke(true);
    }

    public override void Hide()
    {
        // Paused before OnHide, so listeners read a time that no longer runs on.
        videoPlayer.Pause();
        OnHide?.Invoke(videoPlayer);
        base.Hide();
        OnVideoChange?.Invoke(false);
    }

    protected override void DestroyView() => EventManager.RemoveListener<bool>(PemriEventType.switchMusic, OnMusicSwitch);

    private void OnMusicSwitch(bool isOn) => videoPlayer.Mute = !isOn;
}
