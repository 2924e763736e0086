namespace Vornwise.Desktop;

/// <summary>The place where this operating system expects a program to keep a user's data.</summary>
public static class UserFolder
{
    /// <summary>Under ~/.local/share (or XDG_DATA_HOME), ~/Library/Application Support or %LOCALAPPDATA%.</summary>
    public static string Default => Path.Combine(
        // A new account has no such folder yet, and would be answered with an empty path.
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vornwise");
}
