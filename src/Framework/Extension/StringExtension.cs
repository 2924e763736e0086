using System.Text.RegularExpressions;

namespace Vornwise.Framework.Extension;

/// <summary>Helpers for texts.</summary>
public static partial class StringExtension
{
    /// <summary>Turns every escape such as <c>\u4E2D</c> into its character and leaves all else alone.</summary>
    public static string Unescape(this string value) =>
        UnicodeEscape.Replace(value, match => ((char)Convert.ToUInt16(match.Groups[1].Value, 16)).ToString());

    [GeneratedRegex(@"\\u([0-9a-f]{4})", RegexOptions.IgnoreCase)]
    private static partial Regex UnicodeEscape { get; }
}
