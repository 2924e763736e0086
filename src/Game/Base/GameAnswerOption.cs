namespace Vornwise.Game.Base;

/// <summary>One thing that a child can choose.</summary>
public class GameAnswerOption
{
    public string name = "";
}
