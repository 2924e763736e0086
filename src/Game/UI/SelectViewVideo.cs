using System.Text;
using Vornwise.Shell.Config;

namespace Vornwise.Game.UI;

/// <summary>Gives a select screen the video that shows how its game is played.</summary>
public sealed class SelectViewVideo : Component
{
    private static readonly CompositeFormat VideoName = CompositeFormat.Parse(AppConst.videos_Res);

    /// <summary>A game without a video simply shows none.</summary>
    public void LoadVideo(string gameResourceName)
    {
        var videoClip = Assets.FindVideo(string.Format(null, VideoName, gameResourceName));
        if (videoClip != null && InChildren<VideoItem>() is { } videoItem && InChildren<VideoView>() is { } videoView)
            videoItem.InitData(videoView, videoClip);
    }
}
