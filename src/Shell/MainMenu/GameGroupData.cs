namespace Vornwise.Shell.MainMenu;

/// <summary>One row of the menu: a kind of game, and the games of that kind.</summary>
public sealed record GameGroupData(GameTypeInfo gameTypeInfo, List<GameData> gameDatas);
