using Vornwise.Desktop;

try
{
    if (Arguments.Parse(args, Console.Out) is { } arguments)
    {
        using var app = new DesktopApp(arguments);
        app.Run();
    }

    return (int)ExitCode.Success;
}
catch (Exception problem) when (problem is StartupException or MissingResourceException)
{
    Console.Error.WriteLine(problem.Message);
    return (int)((problem as StartupException)?.ExitCode ?? ExitCode.BadSurroundings);
}
