/*
 * Parses by recursive descent over text held in fields: ParseValue takes a token and hands over to
 * the method for that kind of value, and objects and arrays call ParseValue again for their
 * contents. Tokens come through a one-token look-ahead, while strings and numbers are read
 * character by character from the same index. Both ways of reading share that index, so a pending
 * token must be consumed before characters are read directly.
 */
using System.Globalization;
using System.Text;

namespace Foundation;

/// <summary>Decodes UTF-8 JSON leniently: commas are optional and unknown escapes are dropped. One decode at a time.</summary>
public sealed class JsonDecoder : Decoder
{
    private const int UnicodeEscapeLength = 4;

    private string json = "";
    /// <summary>
    /// None means that no token is pending. The enum's default is CurlyOpen, so Decode has to set
    /// None before the first read.
    /// </summary>
    private Token lookAheadToken;
    /// <summary>
    /// The next unread character; while a token is pending, this is already past it.
    /// </summary>
    private int index;

    private enum Token
    {
        None = -1,
        CurlyOpen,
        CurlyClose,
        SquaredOpen,
        SquaredClose,
        Colon,
        Comma,
        String,
        Number,
        True,
        False,
        Null,
    }

    public override IValue Decode(byte[] data)
    {
        json = Encoding.UTF8.GetString(data);
        lookAheadToken = Token.None;
        index = 0;
        return ParseValue(depth: 0);
    }

    /// <summary>
    /// A closing bracket, comma or colon where a value should start is an error. The root has depth
    /// 0, so 128 nested collections pass and the 129th throws.
    /// </summary>
    private IValue ParseValue(int depth) =>
        NextToken() switch
        {
            Token.CurlyOpen => ParseObject(Deeper(depth)),
            Token.SquaredOpen => ParseArray(Deeper(depth)),
            Token.String => new StringValue(ParseString()),
            Token.Number => ParseNumber(),
            Token.True => new BoolValue(true),
            Token.False => new BoolValue(false),
            Token.Null => new NullValue(),
            _ => throw Malformed($"Unrecognized token at index{index}"),
        };

    private DictionaryValue ParseObject(int depth)
    {
        var members = new Dictionary<string, IValue>();
        while (HasItemBefore(Token.CurlyClose))
        {
            // Dropping the pending token leaves the index just behind the key's opening quote,
            // where ParseString begins.
            ConsumeToken();
            var key = ParseString();
            if (NextToken() != Token.Colon)
                throw Malformed($"Expected colon at index {index}");

            // Assigning through the indexer lets a repeated key replace the earlier one:
            // {"a":1,"a":2} keeps 2, where Add would throw.
            members[key] = ParseValue(depth);
        }

        return new DictionaryValue(members);
    }

    private ListValue ParseArray(int depth)
    {
        var items = new List<IValue>();
        // Both [1 2] and [1,,2,] give two items, and [,] gives none.
        while (HasItemBefore(Token.SquaredClose))
            items.Add(ParseValue(depth));

        return new ListValue(items);
    }

    /// <summary>Skips commas, then either finds another item waiting or consumes the closing token.</summary>
    private bool HasItemBefore(Token closing)
    {
        while (LookAhead() == Token.Comma)
            ConsumeToken();

        // The token found stays pending, so the caller's next read still sees it.
        if (LookAhead() != closing)
            return true;

        ConsumeToken();
        return false;
    }

    /// <summary>
    /// Expects the opening quote to be consumed already, and consumes the closing one. An escaped
    /// quote does not end the text, because ParseEscape takes it before the loop can test it.
    /// </summary>
    private string ParseString()
    {
        var text = new StringBuilder();
        for (var c = NextStringChar(); c != '"'; c = NextStringChar())
        {
            // A null from ParseEscape adds nothing: a\qb becomes ab.
            if ((c == '\\' ? ParseEscape() : c) is { } decoded)
                text.Append(decoded);
        }

        return text.ToString();
    }

    private char NextStringChar() =>
        index < json.Length ? json[index++] : throw Malformed("Unexpectedly reached end of string");

    /// <summary>
    /// Called with the backslash consumed. A "u" with fewer than four characters left in the whole
    /// text is dropped like an unknown escape, which keeps ParseUnicode within bounds.
    /// </summary>
    private char? ParseEscape() =>
        NextStringChar() switch
        {
            ('"' or '\\' or '/') and var literal => literal,
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            'u' when json.Length - index >= UnicodeEscapeLength => ParseUnicode(),
            _ => null,
        };

    /// <summary>
    /// Builds one UTF-16 code unit: 0041 runs through 0, 0, 4 to 65, "A". A surrogate pair arrives
    /// as two escapes, whose halves end up side by side in the text.
    /// </summary>
    private char ParseUnicode()
    {
        var codeUnit = 0;
        for (var i = 0; i < UnicodeEscapeLength; i++)
            codeUnit = codeUnit * 16 + ParseSingleChar(json[index++]);

        return (char)codeUnit;
    }

    private static int ParseSingleChar(char digit) =>
        digit switch
        {
            >= '0' and <= '9' => digit - '0',
            >= 'A' and <= 'F' => digit - 'A' + 10,
            >= 'a' and <= 'f' => digit - 'a' + 10,
            _ => 0,
        };

    private IValue ParseNumber()
    {
        // The tokenizer has already taken the first digit, sign or point, so the run begins one
        // character back.
        var start = index - 1;
        while (index < json.Length && json[index] is (>= '0' and <= '9') or '+' or '-' or '.' or 'e' or 'E')
            index++;

        var run = json[start..index];
        if (run.AsSpan().IndexOfAny('.', 'e', 'E') >= 0)
            return new DoubleValue(DoubleText.Parse(run));

        // An integer beyond 64 bits would wrap round to a number unrelated to the text: it is read as a double instead.
        return CreateLong(run) is { } number ? new LongValue(number) : new DoubleValue(DoubleText.Parse(run));
    }

    /// <summary>Every "-" makes the number negative and every "+" positive again; the other characters are digits.</summary>
    private static long? CreateLong(string run)
    {
        var (magnitude, isNegative) = (0UL, false);
        foreach (var c in run)
        {
            // The bound is tested before multiplying, since the product itself could wrap. At
            // 1844674407370955161 a next digit of 5 still fits into 64 bits, but a 6 gives null.
            if (c is '-' or '+')
                isNegative = c == '-';
            else if (magnitude > (ulong.MaxValue - (ulong)(c - '0')) / 10)
                return null;
            else
                magnitude = magnitude * 10 + (ulong)(c - '0');
        }

        // The negative side reaches one further: -9223372036854775808 is still a long, while the
        // same digits without the sign give null. Subtracting from zero as unsigned yields the
        // right bits even for that lowest value.
        var limit = isNegative ? 1UL << 63 : long.MaxValue;
        return magnitude > limit ? null
            : isNegative ? (long)(0UL - magnitude)
            : (long)magnitude;
    }

    /// <summary>
    /// Repeated calls give the same token and read nothing more until ConsumeToken clears it.
    /// </summary>
    private Token LookAhead()
    {
        if (lookAheadToken == Token.None)
            lookAheadToken = NextTokenCore();

        return lookAheadToken;
    }

    private void ConsumeToken() => lookAheadToken = Token.None;

    private Token NextToken()
    {
        var token = LookAhead();
        ConsumeToken();
        return token;
    }

    private Token NextTokenCore()
    {
        while (index < json.Length && json[index] is ' ' or '\t' or '\n' or '\r')
            index++;

        // Asking for a token at the end of the text throws, which is how an unclosed object or
        // array fails.
        if (index == json.Length)
            throw Malformed("Reached end of string unexpectedly");

        // Words match by their beginning only. For a string or number just the first character is
        // taken, and ParseString or ParseNumber reads the rest.
        var (token, length) = json.AsSpan(index) switch
        {
            ['{', ..] => (Token.CurlyOpen, 1),
            ['}', ..] => (Token.CurlyClose, 1),
            ['[', ..] => (Token.SquaredOpen, 1),
            [']', ..] => (Token.SquaredClose, 1),
            [':', ..] => (Token.Colon, 1),
            [',', ..] => (Token.Comma, 1),
            ['"', ..] => (Token.String, 1),
            [(>= '0' and <= '9') or '-' or '+' or '.', ..] => (Token.Number, 1),
            ['t', 'r', 'u', 'e', ..] => (Token.True, 4),
            ['f', 'a', 'l', 's', 'e', ..] => (Token.False, 5),
            ['n', 'u', 'l', 'l', ..] => (Token.Null, 4),
            _ => throw Malformed($"Could not find token at index {index}"),
        };
        index += length;
        return token;
    }
}
