namespace Vornwise.Shell.MainMenu;

/// <summary>A kind of game, as the app list spells it, with the picture of its title.</summary>
public sealed record GameTypeInfo(string gameType, Sprite gameTypeSprite);
