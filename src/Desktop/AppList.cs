using System.Text.Json;

namespace Vornwise.Desktop;

/// <summary>Checks the name given to --app before a window opens, which could only stay empty for a wrong one.</summary>
public static class AppList
{
    public static void Require(string app)
    {
        if (app == Arguments.WholeCollection)
            return;

        using var list = JsonDocument.Parse(Assets.Text("AppConfig"));
        var names = list.RootElement.EnumerateArray()
            .Where(entry => entry.TryGetProperty("packagedIn", out var isBuiltIn) && isBuiltIn.GetBoolean())
            .Select(entry => entry.GetProperty("resourceName").GetString())
            .ToList();
        if (!names.Contains(app))
            throw new StartupException($"There is no app '{app}'. --app takes: {string.Join(", ", names)}.", ExitCode.BadArguments);
    }
}
