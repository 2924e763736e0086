namespace Vornwise.Games.XingQiuXuanWu.Data;

/// <summary>The balls round the hero: the ball it stands on, those it may hop to, and their neighbours as a preview.</summary>
public sealed class BallAnswerInfo
{
    public string name = "";
    public List<string> children = [];
    public List<string> grandchildren = [];

    public BallAnswerInfo() { }

    public BallAnswerInfo(string name, List<string> children, List<string> grandchildren) =>
        (this.name, this.children, this.grandchildren) = (name, children, grandchildren);
}
