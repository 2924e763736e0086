/*
 * Starts the program from its arguments and turns the outcome into an exit code, holding the data
 * folder's lock for as long as the app runs.
 */
using Vornwise.Desktop;
using Vornwise.Desktop.Windowing;

DiagnosticsChannel.Close();
try
{
    if (Arguments.Parse(args, Console.Out) is { } arguments)
    {
        using var folder = InstanceLock.TakeAndTidy(arguments.DataFolder);
        if (folder == null)
        {
            AlreadyOpenNotice.Show();
            return (int)ExitCode.AlreadyOpen;
        }

        using var app = new DesktopApp(arguments);
        app.Run();
    }

    return (int)ExitCode.Success;
}
catch (Exception problem) when (problem is StartupException or MissingResourceException)
{
    Console.Error.WriteLine(problem.Message);
    // A MissingResourceException makes the cast null, so it ends as BadSurroundings.
    return (int)((problem as StartupException)?.ExitCode ?? ExitCode.BadSurroundings);
}
