/*
 * Checks the one-line quotation of a body: control characters become spaces or question marks, a
 * long text is cut with an ellipsis, and the full size in bytes follows. In the emoji row the
 * tenth character would split a surrogate pair, so only nine are kept.
 */
using System.Text;

namespace Foundation.Tests;

public sealed class ExcerptTests
{
    [Theory]
    [InlineData("", "nothing (0 bytes)")]
    [InlineData("{\"a\":1}", "\"{\"a\":1}\" (7 bytes)")]
    [InlineData("a\nb\tc\u202Ed", "\"a b c?d\" (9 bytes)")]
    [InlineData("0123456789abc", "\"0123456789…\" (13 bytes)")]
    [InlineData("123456789😀", "\"123456789…\" (13 bytes)")]
    public void QuotesAShortPlainStart(string text, string expected) =>
        Assert.Equal(expected, Excerpt.Of(Encoding.UTF8.GetBytes(text), length: 10));

    [Fact]
    public void RubbishAndHugeBodiesStayOnOneShortLine()
    {
        // 7919 is odd, so the first 256 items already cover every byte value.
        var rubbish = Enumerable.Range(0, 1_000_000).Select(i => (byte)(i * 7919 % 256)).ToArray();
        var quoted = Excerpt.Of(rubbish);

        Assert.EndsWith("…\" (1000000 bytes)", quoted, StringComparison.Ordinal);
        // Quotes, ellipsis, space and byte count add 19 characters here, within the 30 allowed.
        Assert.InRange(quoted.Length, 10, Excerpt.DefaultLength + 30);
        Assert.DoesNotContain(quoted, char.IsControl);
    }
}
