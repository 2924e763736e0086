using Vornwise.Framework.Utility;

namespace Vornwise.Tests.Framework;

public sealed class TextToolTests
{
    [Theory]
    [InlineData(@"a\u4E2D\U6587b", "a中文b")]
    [InlineData(@"\u4e2d5", "中5")]
    [InlineData(@"\u4E2 \n u4E2D", @"\u4E2 \n u4E2D")]
    public void Only_whole_unicode_escapes_become_characters(string text, string expected) =>
        Assert.Equal(expected, text.Unescape());

    [Theory]
    [InlineData("key=abc;x;", "key=", ";", "abc")]
    [InlineData("key=abc;\nmore", "key=", "", "abc;\nmore")]
    [InlineData("first\nkey=abc;", "", ";", "key=abc")]
    [InlineData("a12\nb!", @"\d+\s", "!", "b")]
    [InlineData("key=abc", "key=", ";", "")]
    public void A_cut_takes_the_first_text_between_two_patterns(string text, string start, string end, string cut) =>
        Assert.Equal(cut, RegexHelper.CutOutStr(text, start, end));
}
