using System.Runtime.CompilerServices;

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

    /// <summary>Builds the message, and works out what it shows, only while the log is on.</summary>
    public static void Info(ref LogMessage message) => WriteIfEnabled(ref message, LogKind.Info);

    public static void Warning(string text) => WriteIfEnabled(text, LogKind.Warning);

    public static void Warning(ref LogMessage message) => WriteIfEnabled(ref message, LogKind.Warning);

    public static void Error(string text) => WriteIfEnabled(text, LogKind.Error);

    public static void Error(ref LogMessage message) => WriteIfEnabled(ref message, LogKind.Error);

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

    private static void WriteIfEnabled(ref LogMessage message, LogKind kind)
    {
        if (message.IsBuilt)
            WriteIfEnabled(message.ToStringAndClear(), kind);
    }

    private static void Write(string text, string stackTrace, LogKind kind)
    {
        (Output ?? Console.Error).WriteLine(kind == LogKind.Exception ? $"{text}\n{stackTrace}" : text);
        MessageLogged?.Invoke(text, stackTrace, kind);
    }
}

/// <summary>
/// An interpolated log message: <c>ConsoleLog.Info($"board {Json.Write(board)}")</c> evaluates and formats its holes
/// only while the log is on.
/// </summary>
[InterpolatedStringHandler]
public ref struct LogMessage
{
    private DefaultInterpolatedStringHandler text;

    public LogMessage(int literalLength, int formattedCount, out bool isEnabled)
    {
        IsBuilt = isEnabled = ConsoleLog.Enabled;
        if (isEnabled)
            text = new DefaultInterpolatedStringHandler(literalLength, formattedCount);
    }

    internal bool IsBuilt { get; }

    public void AppendLiteral(string literal) => text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => text.AppendFormatted(value, format);

    public void AppendFormatted<T>(T value, int alignment, string? format = null) => text.AppendFormatted(value, alignment, format);

    public void AppendFormatted(string? value) => text.AppendFormatted(value);

    internal string ToStringAndClear() => text.ToStringAndClear();
}
