/*
 * Turns JSON text into .NET values by recursive descent over one StringReader, whose position is
 * the state its methods share. NextToken looks at what comes next, ParseByToken picks the method
 * for it, and ParseObject and ParseArray call ParseByToken again for what they contain. The order
 * of calls depends on who consumes what: NextToken swallows closing brackets, commas and bare
 * words, but leaves an opening bracket, quote, colon or number to the method that handles it.
 * Peeking past the end of the text throws an OverflowException.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Zentoro.Olvo;

/// <summary>
/// A deliberately lenient JSON reader: commas are optional, unknown escapes vanish, a number that does not parse is
/// zero, and a malformed object or array is null.
/// </summary>
public sealed class ZTJsonParser
{
    private const string WORD_BREAK = "{}[],:\"";
    private const int EndOfText = -1;
    private const int HexDigitsInEscape = 4;

    private readonly StringReader json;
    /// <summary>
    /// When false, values are wrapped in a ZTJsonObject at each level of nesting; when true, they
    /// come out as plain dictionaries, lists, strings, longs, doubles and booleans.
    /// </summary>
    private readonly bool noWrapper;

    private ZTJsonParser(StringReader json, bool noWrapper)
    {
        this.json = json;
        this.noWrapper = noWrapper;
    }

    private enum TOKEN
    {
        NONE,
        CURLY_OPEN,
        CURLY_CLOSE,
        SQUARED_OPEN,
        SQUARED_CLOSE,
        COLON,
        COMMA,
        STRING,
        NUMBER,
        TRUE,
        FALSE,
        NULL,
    }

    private bool AtEnd => json.Peek() == EndOfText;

    /// <summary>Reads the first value of the text and ignores what follows it.</summary>
    public static object? Parse(string jsonString, bool noWrapperObj)
    {
        using var reader = new StringReader(jsonString);
        var parser = new ZTJsonParser(reader, noWrapperObj);
        return parser.ParseByToken(parser.NextToken());
    }

    private object? ParseByToken(TOKEN token)
    {
        // Nested values recurse through here, so text nested too deeply raises an exception that
        // can be caught, not a stack overflow that would end the process.
        RuntimeHelpers.EnsureSufficientExecutionStack();
        object? value = token switch
        {
            TOKEN.STRING => ParseString(),
            TOKEN.NUMBER => ParseNumber(),
            TOKEN.CURLY_OPEN => noWrapper ? ParseObject<object>() : ParseObject<ZTJsonObject>(),
            TOKEN.SQUARED_OPEN => noWrapper ? ParseArray<object>() : ParseArray<ZTJsonObject>(),
            TOKEN.TRUE => true,
            TOKEN.FALSE => false,
            _ => null,
        };
        // A literal null is wrapped like other values, while a malformed value stays a bare null,
        // so with wrapping on the two can be told apart.
        var yieldedValue = value != null || token == TOKEN.NULL;
        return yieldedValue && !noWrapper ? new ZTJsonObject(value) : value;
    }

    /// <summary>
    /// T has to agree with noWrapper: with ZTJsonObject as T, the cast of an unwrapped value would
    /// fail.
    /// </summary>
    private Dictionary<string, T?>? ParseObject<T>() where T : class
    {
        Dictionary<string, T?> entries = [];
        json.Read();
        for (var token = NextToken(); token != TOKEN.CURLY_CLOSE; token = NextToken())
        {
            if (token == TOKEN.NONE)
                return null;
            if (token == TOKEN.COMMA)
                continue;

            var key = ParseString();
            if (NextToken() != TOKEN.COLON)
                return null;
            // NextToken only peeks at a colon. Left in place, it would be taken for the value,
            // which would then be null.
            json.Read();
            // A repeated key keeps its last value.
            entries[key] = (T?)ParseByToken(NextToken());
        }
        return entries;
    }

    private List<T?>? ParseArray<T>() where T : class
    {
        List<T?> items = [];
        json.Read();
        for (var token = NextToken(); token != TOKEN.SQUARED_CLOSE; token = NextToken())
        {
            // A colon is not consumed by NextToken or ParseByToken, so going on would meet the
            // same colon without end.
            if (token is TOKEN.NONE or TOKEN.COLON)
                return null;
            if (token != TOKEN.COMMA)
                items.Add((T?)ParseByToken(token));
        }
        return items;
    }

    private string ParseString()
    {
        var text = new StringBuilder();
        json.Read();
        // A string without a closing quote ends with the text and keeps what was read so far.
        for (var next = json.Read(); next is not (EndOfText or '"'); next = json.Read())
        {
            if ((next == '\\' ? ParseEscape() : (char)next) is { } character)
                text.Append(character);
        }
        return text.ToString();
    }

    private char? ParseEscape() => json.Read() switch
    {
        '"' => '"',
        '\\' => '\\',
        '/' => '/',
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        'u' => ParseCodeUnit(),
        _ => null,
    };

    /// <summary>
    /// Reads one UTF-16 unit: the digits 0041 give 65, the letter A. A character beyond that range
    /// takes two escapes, each appending its half. Digits that are not hexadecimal throw a
    /// FormatException.
    /// </summary>
    private char ParseCodeUnit()
    {
        Span<char> digits = stackalloc char[HexDigitsInEscape];
        foreach (ref var digit in digits)
            digit = NextChar();
        return (char)ushort.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
    }

    private object ParseNumber()
    {
        var word = NextWord();
        // The point alone decides the type: 5 is a long, 5.0 a double, and 1E5 fails as a long and
        // gives 0.
        if (word.Contains('.'))
            return double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) ? real : 0.0;
        return long.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole) ? whole : 0L;
    }

    private TOKEN NextToken()
    {
        EatWhitespace();
        if (AtEnd)
            return TOKEN.NONE;

        var token = PeekChar() switch
        {
            '{' => TOKEN.CURLY_OPEN,
            '}' => TOKEN.CURLY_CLOSE,
            '[' => TOKEN.SQUARED_OPEN,
            ']' => TOKEN.SQUARED_CLOSE,
            ',' => TOKEN.COMMA,
            ':' => TOKEN.COLON,
            '"' => TOKEN.STRING,
            '-' or >= '0' and <= '9' => TOKEN.NUMBER,
            _ => NextWord() switch
            {
                "true" => TOKEN.TRUE,
                "false" => TOKEN.FALSE,
                "null" => TOKEN.NULL,
                _ => TOKEN.NONE,
            },
        };
        // No method reads these three later, so they are dropped here; otherwise the loops over
        // entries and items would stand still on them.
        if (token is TOKEN.CURLY_CLOSE or TOKEN.SQUARED_CLOSE or TOKEN.COMMA)
            json.Read();
        return token;
    }

    private void EatWhitespace()
    {
        while (char.IsWhiteSpace(PeekChar()))
        {
            json.Read();
            // Stops before PeekChar would throw, which lets NextToken answer NONE after trailing
            // whitespace.
            if (AtEnd)
                return;
        }
    }

    private string NextWord()
    {
        var word = new StringBuilder();
        while (!AtEnd && !char.IsWhiteSpace(PeekChar()) && !WORD_BREAK.Contains(PeekChar()))
            word.Append(NextChar());
        return word.ToString();
    }

    private char NextChar()
    {
        var next = PeekChar();
        json.Read();
        return next;
    }

    private char PeekChar()
    {
        if (!AtEnd)
            return (char)json.Peek();

        var failure = new OverflowException("The JSON text ends in the middle of a value.");
        ULog.Info("Wrong char index:", EndOfText);
        ULog.Exception(failure);
        throw failure;
    }
}
