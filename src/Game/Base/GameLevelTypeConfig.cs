namespace Vornwise.Game.Base;

/// <summary>The base of the rows of a "LevelTypeConfig" text.</summary>
public class GameLevelTypeConfig;
