using System.Text.RegularExpressions;

namespace Vornwise.Tests.Voices;

/// <summary>A line of a voices.txt: a clip's name, its voice, the text a reader sees and the pinyin as it is said.</summary>
internal sealed partial record VoiceLine(string File, int Number, string Name, string Voice, string Text, string Pinyin)
{
    /// <summary>The syllables as written, without punctuation.</summary>
    public string[] Syllables =>
        Pinyin.Split(' ').Select(word => word.Trim(',', '.', '!', '?', ';', ':')).Where(word => word != "").ToArray();

    /// <summary>The syllables of each phrase, where the text's punctuation asks for a pause.</summary>
    public int[] PhraseLengths => [.. PauseMark().Split(Text).Select(part => part.Count(char.IsLetter)).Where(count => count > 0)];

    /// <summary>The pauses that the text's punctuation asks for inside the line.</summary>
    public int Pauses => PauseMark().Count(Text.TrimEnd('。', '！', '？', '…', '.', '!', '?'));

    public static IEnumerable<VoiceLine> Read(string file) =>
        from entry in System.IO.File.ReadLines(file).Select((text, index) => (Text: text.Split('#')[0], Number: index + 1))
        where entry.Text.Trim() != ""
        let match = Shape().Match(entry.Text)
        select match.Success
            ? new VoiceLine(file, entry.Number, match.Groups["name"].Value, match.Groups["voice"].Value,
                match.Groups["text"].Value, Regex.Replace(match.Groups["pinyin"].Value, @"\s+", " "))
            : throw new FormatException($"{file}:{entry.Number} is no voice line.");

    [GeneratedRegex(@"^\s*(?<name>[^\s:]+):\s+(?<voice>\S+)\s+(?<text>[^\sa-zA-Z]+)\s+(?<pinyin>[a-zA-Zü].*?)\s*$")]
    private static partial Regex Shape();

    [GeneratedRegex("[，、；：,;:。！？.!?…]+")]
    private static partial Regex PauseMark();
}
