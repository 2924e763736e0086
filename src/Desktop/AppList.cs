using Vornwise.Shell.Config;

namespace Vornwise.Desktop;

/// <summary>Checks the name given to --app before a window opens, which could only stay empty for a wrong one.</summary>
public static class AppList
{
    public static void Require(string app)
    {
        if (app == Arguments.WholeCollection)
            return;

        var names = AppConfig.ReadList().Where(entry => entry.packagedIn).Select(entry => entry.resourceName).ToList();
        if (!names.Contains(app))
            throw new StartupException($"There is no app '{app}'. --app takes: {string.Join(", ", names)}.", ExitCode.BadArguments);
    }
}
