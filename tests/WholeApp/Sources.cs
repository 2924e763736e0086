using System.Text.RegularExpressions;

namespace Vornwise.Tests.WholeApp;

/// <summary>The program's code and configuration as text, to find names that only a rare path asks for.</summary>
internal static class Sources
{
    internal static readonly string Root = RootAbove(AppContext.BaseDirectory);

    /// <summary>What the group "name" of a pattern captures in a game's files, or with null in the shared ones.</summary>
    public static IEnumerable<(string File, string Name)> Find(string? game, string pattern) =>
        from folder in game == null
            ? ["src/Framework", "src/Shell", "src/Game", "src/Desktop", "Resources/Shell", "Resources/Common"]
            : new[] { $"src/Games/{game}", $"Resources/Games/{game}" }
        from file in Directory.EnumerateFiles(Path.Combine(Root, folder), "*", SearchOption.AllDirectories)
        where Path.GetExtension(file) is ".cs" or ".json"
        from line in File.ReadLines(file)
        where !line.TrimStart().StartsWith("//")
        from match in Regex.Matches(line, pattern)
        from capture in match.Groups["name"].Captures
        select (Path.GetRelativePath(Root, file), capture.Value);

    private static string RootAbove(string folder) =>
        File.Exists(Path.Combine(folder, "Vornwise.slnx")) ? folder : RootAbove(Path.GetDirectoryName(folder)!);
}
