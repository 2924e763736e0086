namespace Vornwise.Game.Base;

/// <summary>The base of what stands between a game's views and its model.</summary>
public class GameController;
