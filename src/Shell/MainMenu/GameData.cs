using Vornwise.Shell.Config;

namespace Vornwise.Shell.MainMenu;

/// <summary>One game of the menu with its picture (zhutubiao, main icon), which a home screen leaves out.</summary>
public sealed record GameData(AppConfig appConfig, Sprite? zhutubiao = null);
