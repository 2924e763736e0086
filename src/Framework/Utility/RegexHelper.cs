using System.Text.RegularExpressions;

namespace Vornwise.Framework.Utility;

/// <summary>Cuts pieces out of texts.</summary>
public static class RegexHelper
{
    /// <summary>
    /// The first text between two markers, or "". The markers are patterns, not plain text. Without an end marker
    /// the cut runs to the end; without a start marker it begins where the end marker's line does.
    /// </summary>
    public static string CutOutStr(string source, string? startStr, string? endStr)
    {
        var pattern = string.IsNullOrEmpty(endStr) ? $@"(?<=({startStr}))[\s\S]*"
            : string.IsNullOrEmpty(startStr) ? $".*?(?=({endStr}))"
            : $@"(?<=({startStr}))[\s\S]*?(?=({endStr}))";
        return Regex.Match(source, pattern).Value;
    }
}
