namespace Vornwise.Game.Base;

/// <summary>Whether a question or level was passed.</summary>
public enum GameLevelResult
{
    Successed = 0,
    Failed = 1,
}
