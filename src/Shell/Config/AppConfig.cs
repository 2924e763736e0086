namespace Vornwise.Shell.Config;

/// <summary>One entry of the app list: a collection app, or a game that the menu lists and that can run alone.</summary>
public sealed class AppConfig
{
    /// <summary>The order in the main menu.</summary>
    public int index;

    public int id;
    public string name = "";

    /// <summary>The game's name in the alert for a locked game.</summary>
    public string iconName = "";

    /// <summary>The key of the entry; it also prefixes preference keys and names resources.</summary>
    public string resourceName = "";

    /// <summary>One of the app types of <see cref="AppConst"/>.</summary>
    public string type = "";

    /// <summary>For a single game: the collection app whose menu template it borrows.</summary>
    public string appResourceName = "";

    /// <summary>The group in the main menu; empty for entries that are not listed there.</summary>
    public string gameType = "";

    /// <summary>The orientation of the shell's screens, as a <see cref="PemriOrientation"/> value.</summary>
    public int screenModel;

    /// <summary>Whether the game is part of this build; the menu shows the others locked.</summary>
    public bool packagedIn;

    public int homeBgmIndex;
    public int restBgmIndex = 1;
    public string packageName = "";
    public string privacyUrl = "";
    public string protocolUrl = "";
    public string declareUrl = "";

    public static List<AppConfig> ReadList() => Json.Read<List<AppConfig>>(Assets.Text("Configs/AppConfig")) ?? [];

    /// <summary>The order of the main menu: playable games first, each kind by its index.</summary>
    public static int SortByIndexAndLock(AppConfig l, AppConfig r) =>
        l.packagedIn == r.packagedIn ? l.index.CompareTo(r.index) : r.packagedIn.CompareTo(l.packagedIn);
}
