namespace Vornwise.Game.Common;

/// <summary>What a game tells the result panel when a question ends.</summary>
public sealed class GameoverViewInfo
{
    /// <summary>The question was the last of its level, so there is no next one to offer.</summary>
    public bool isLastTimu;

    public PemriOrientation orientation = PemriOrientation.Landscape;
    public int star;
    public int score;

    /// <summary>The stars gained over the earlier best.</summary>
    public int addCoin;

    /// <summary>The percentage of children beaten.</summary>
    public int exceedPercent;

    /// <summary>An extra object to show on the panel, in either orientation.</summary>
    public SceneObject? otherLandscape;

    /// <summary>Whether the panel's decoration makes way for the extra object.</summary>
    public bool hideDecoration = true;

    /// <summary>An extra text to show on the panel, in either orientation.</summary>
    public string otherPortrait = "";

    /// <summary>The texts of the failed panel; an empty one keeps the panel's own.</summary>
    public string failedTip = "", title = "";

    public GameoverViewInfo() { }

    /// <summary>A success.</summary>
    public GameoverViewInfo(
        bool isLastTimu, PemriOrientation orientation, int star, int score, int addCoin, int exceedPercent, string title)
        : this(isLastTimu, orientation, failedTip: "", title) =>
        (this.star, this.score, this.addCoin, this.exceedPercent) = (star, score, addCoin, exceedPercent);

    /// <summary>A success with an extra object. The stars choose the title, so the one given is not kept.</summary>
    public GameoverViewInfo(
        bool isLastTimu, PemriOrientation orientation, int star, int score, int addCoin, int exceedPercent,
        SceneObject otherLandscape, bool hideDecoration, string title)
        : this(isLastTimu, orientation, star, score, addCoin, exceedPercent, title: "") =>
        (this.otherLandscape, this.hideDecoration) = (otherLandscape, hideDecoration);

    /// <summary>A success with an extra text. The stars choose the title, so the one given is not kept.</summary>
    public GameoverViewInfo(
        bool isLastTimu, PemriOrientation orientation, int star, int score, int addCoin, int exceedPercent,
        string otherPortrait, string title)
        : this(isLastTimu, orientation, star, score, addCoin, exceedPercent, title: "") =>
        this.otherPortrait = otherPortrait;

    /// <summary>A failure.</summary>
    public GameoverViewInfo(bool isLastTimu, PemriOrientation orientation, string failedTip, string title) =>
        (this.isLastTimu, this.orientation, this.failedTip, this.title) = (isLastTimu, orientation, failedTip, title);
}
