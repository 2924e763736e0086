namespace Vornwise.Game.Base;

/// <summary>The base of the rows of a "LevelConfig" text.</summary>
public class GameLevelConfig;
