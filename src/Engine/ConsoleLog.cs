namespace Vornwise.Engine;

/// <summary>The engine's console: everyday diagnostics that can be switched off and subscribed to.</summary>
public static class ConsoleLog
{
    static ConsoleLog() => Statics.ResetWith(() =>
    {
        Enabled = true;
        MessageLogged = null;
    });

    /// <summary>Text, stack trace (of errors and exceptions, otherwise empty) and kind of each message.</summary>
    public static event Action<string, string, LogKind>? MessageLogged;

    public static bool Enabled { get; set; } = true;

    /// <summary>Where messages are printed; null is standard error.</summary>
    public static TextWriter? Output { get; set; }

    public static void Info(string text) => WriteIfEnabled(text, LogKind.Info);

    public static void Warning(string text) => WriteIfEnabled(text, LogKind.Warning);

    public static void Error(string text) => WriteIfEnabled(text, LogKind.Error);

    /// <summary>A warning for the person at the machine, printed also while the log is off.</summary>
    public static void Notice(string text) => Write(text, "", LogKind.Warning);

    /// <summary>Printed also while the log is off: a fault must never pass unseen.</summary>
    public static void Exception(Exception exception)
    {
        // To a user, the name of a missing resource says all there is to say.
        if (exception is MissingResourceException && !Enabled)
            Notice(exception.Message);
        else
            Write($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", LogKind.Exception);
    }

    private static void WriteIfEnabled(string text, LogKind kind)
    {
        if (Enabled)
            Write(text, kind == LogKind.Error && MessageLogged != null ? Environment.StackTrace : "", kind);
    }

    private static void Write(string text, string stackTrace, LogKind kind)
    {
        (Output ?? Console.Error).WriteLine(kind == LogKind.Exception ? $"{text}\n{stackTrace}" : text);
        MessageLogged?.Invoke(text, stackTrace, kind);
    }
}
