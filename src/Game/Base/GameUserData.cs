namespace Vornwise.Game.Base;

/// <summary>The base of every progress record.</summary>
public class GameUserData;
