using Vornwise.Games.ZuoBingJiLing.Data;

namespace Vornwise.Games.ZuoBingJiLing.Play;

/// <summary>The combined skin of a cone figure: the wafer, a scoop for each position, and the latest splash.</summary>
public sealed class IceSkin(Figure figure)
{
    public const string Body = "body";

    private readonly List<string> skins = [];
    private readonly List<string> splashSkins = [];

    /// <summary>The name of a position, from 0: its landing animation, its part and the folder of its skins.</summary>
    public static string Position(int index) => $"L{index + 1}";

    public static string Scoop(int index, string name) => $"{Position(index)}/{name}";

    public static string Splash(string flavour) => $"splash/{flavour}";

    /// <summary>Shows these scoops, bottom first.</summary>
    public void Stack(IEnumerable<string> names)
    {
        skins.Clear();
        splashSkins.Clear();
        skins.Add(Body);
        foreach (var (index, name) in names.Index())
        {
            skins.Add(Scoop(index, name));
            AddSplashOf(name);
        }

        figure.SetSkin([.. skins]);
    }

    /// <summary>Lists the splash of a scoop's flavour for the next position.</summary>
    public void AddSplashOf(string name) => splashSkins.Add(Splash(ZuoBingJiLingAnswerOption.FlavourOf(name)));

    /// <summary>Wears the splash of one scoop. All splashes share one part, so it replaces the one before.</summary>
    public void ShowSplash(int index) => figure.SetSkin([.. skins, splashSkins[index]]);
}
