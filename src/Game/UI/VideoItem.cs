/*
 * Plays a muted or audible preview and lends its clip and position to a VideoView for full screen.
 * InitData links the two and loads the clip; a tap pauses the preview and shows the view, and the
 * view's OnHide brings back the clip and time to go on from. Enabling and disabling the object
 * plays and pauses it, and the closeOther and recover events do so from outside.
 */
using Vornwise.Engine.Video;

namespace Vornwise.Game.UI;

/// <summary>The small preview video, which opens full screen at a tap. Its scene keeps it hidden until it has a clip.</summary>
public sealed class VideoItem : Component
{
    public float volume = 0.5f;

    private VideoView? videoView;
    /// <summary>
    /// Set by closeOther and cleared by recover, so that a recover with no closeOther before it
    /// starts nothing.
    /// </summary>
    private bool isInterrupted;

    /// <summary>
    /// Looked up at first use and then kept, so LoadVideo can use it whether or not OnCreate has
    /// run.
    /// </summary>
    public VideoPlayer videoPlayer => field ??= InChildren<VideoPlayer>()!;

    public void InitData(VideoView videoView, VideoClip clip)
    {
        this.videoView = videoView;
        videoView.OnHide += OnQuitFullscreen;
        LoadVideo(clip);
    }

    /// <summary>
    /// A null clip changes nothing: the old clip and the object's visibility stay.
    /// </summary>
    public void LoadVideo(VideoClip? clip)
    {
        if (clip == null)
            return;

        // The clip goes in before the object is shown, because OnEnable starts playing.
        videoPlayer.Clip = clip;
        SetActive(true);
    }

    protected override void OnCreate()
    {
        InChildren<Button>()!.Clicked += OnFullScreen;
        EventManager.AddListener<bool>(PemriEventType.switchMusic, OnMusicSwitch);
        EventManager.AddListener<SceneObject>(PemriEventType.closeOther, OnCloseOther);
        EventManager.AddListener<SceneObject>(PemriEventType.recover, OnRecover);
        videoPlayer.Volume = volume;
        // The event only reports changes, so the present setting is applied once by hand.
        OnMusicSwitch(AudioManager.instance.musicIsOn);
    }

    protected override void OnEnable() => videoPlayer.Play();

    protected override void OnDisable() => videoPlayer.Pause();

    protected override void OnDestroy()
    {
        EventManager.RemoveListener<bool>(PemriEventType.switchMusic, OnMusicSwitch);
        EventManager.RemoveListener<SceneObject>(PemriEventType.closeOther, OnCloseOther);
        EventManager.RemoveListener<SceneObject>(PemriEventType.recover, OnRecover);
        videoPlayer.Release();
        videoView?.OnHide -= OnQuitFullscreen;
    }

    private void OnFullScreen()
    {
        // Without InitData there is no full-screen view, and a tap does nothing.
        if (videoView == null)
            return;

        videoPlayer.Pause();
        videoView.Show(videoPlayer, volume);
    }

    private void OnQuitFullscreen(VideoPlayer fullScreen)
    {
        // The full-screen player's time is taken over, so the preview resumes where the viewer
        // left off, not where it was tapped.
        videoPlayer.Clip = fullScreen.Clip;
        videoPlayer.Time = fullScreen.Time;
        videoPlayer.Play();
    }

    private void OnMusicSwitch(bool isOn) => videoPlayer.Mute = !isOn;

    private void OnCloseOther(SceneObject sender)
    {
        isInterrupted = true;
        videoPlayer.Pause();
    }

    private void OnRecover(SceneObject sender)
    {
        if (!isInterrupted)
            return;

        isInterrupted = false;
        videoPlayer.Play();
    }
}
