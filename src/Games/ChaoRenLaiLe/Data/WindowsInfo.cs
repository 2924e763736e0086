namespace Vornwise.Games.ChaoRenLaiLe.Data;

/// <summary>One window of a round: its obstacles and its distractor food.</summary>
public sealed class WindowsInfo
{
    public bool haveObstacle;

    /// <summary>Numbers of <see cref="ObstacleCode"/>, in the order in which they were added.</summary>
    public List<int> ObstaclePos = [];

    public int hinder = ChaoRenLaiLeRoundData.None;

    /// <summary>The last code decides, and a second edge code bars both edges whichever it names.</summary>
    public ObstacleType obstacleType
    {
        get
        {
            var (type, edges) = (ObstacleType.Default, 0);
            foreach (var code in ObstaclePos)
            {
                var kind = ObstacleCode.KindOf(code);
                if (kind == ObstacleType.All)
                    type = kind;
                else if (kind != ObstacleType.Default)
                    type = ++edges > 1 ? ObstacleType.UPandRight : kind;
            }

            return type;
        }
    }

    public void AddObstaclePos(int pos)
    {
        haveObstacle = true;
        ObstaclePos.Add(pos);
    }

    public void AddHinder(int h) => hinder = h;
}
