/*
 * Wraps a message in size and colour markup and passes it to ConsoleLog.Info, provided that the
 * master switch and the level's own switch are both on. The five level methods differ only in the
 * switch and colour that they hand to Print. The switches sit in one shared LogInfo, which
 * InitLogInfo replaces whole, so nothing is printed before that call.
 */
namespace Vornwise.Framework.Log;

/// <summary>The levelled log: five levels, each with its own switch and colour, printed to the engine's console.</summary>
public static partial class Log
{
    private static LogInfo logInfo;
    /// <summary>
    /// Hex digits without the leading #, which Print adds itself.
    /// </summary>
    private static string debugColor, infoColor, warningColor, errorColor, fatalColor;

    static Log()
    {
        Reset();
        Statics.ResetWith(Reset);
    }

    public static void InitColor(Color debug, Color info, Color warning, Color error, Color fatal) =>
        (debugColor, infoColor, warningColor, errorColor, fatalColor) =
        (debug.ToHex(), info.ToHex(), warning.ToHex(), error.ToHex(), fatal.ToHex());

    public static void Debug(object message, Node? context = null) => Print(logInfo.enableDebug, debugColor, message, context);

    public static void Info(object message, Node? context = null) => Print(logInfo.enableInfo, infoColor, message, context);

    public static void Warning(object message, Node? context = null) => Print(logInfo.enableWarning, warningColor, message, context);

    public static void Error(object message, Node? context = null) => Print(logInfo.enableError, errorColor, message, context);

    public static void Fatal(object message, Node? context = null) => Print(logInfo.enableFatal, fatalColor, message, context);

    // Every level takes the console's ordinary channel; only the colour tells them apart.
    private static void Print(bool levelIsOn, string color, object message, Node? context)
    {
        // The text is built only after both switches pass, so a level that is off formats nothing.
        if (logInfo.engineLogEnable && levelIsOn)
            ConsoleLog.Info($"<size=16><color=#{color}>{message}</color></size>{(context == null ? "" : $" ({context.Object})")}");
    }

    /// <summary>
    /// Lets the static constructor satisfy the non-null fields through Reset; list a new one here
    /// too.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(
        nameof(logInfo), nameof(debugColor), nameof(infoColor), nameof(warningColor), nameof(errorColor), nameof(fatalColor))]
    private static void Reset()
    {
        // A fresh LogInfo has all switches false, so a reset also silences the levels.
        logInfo = new LogInfo();
        (debugColor, infoColor, warningColor, errorColor, fatalColor) = ("00FFFF", "00FF00FF", "FFFF00FF", "FF0000FF", "FF00FFFF");
    }
}
