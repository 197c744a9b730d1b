/*
 * Parses by recursive descent over a TextReader, with one character of look-ahead. NextToken
 * classifies what comes next, ParseByToken picks the parser for it, and ParseObject and ParseArray
 * call back into ParseByToken for their contents. An opening bracket, quote, colon or number is
 * still unread when NextToken returns, so its parser must consume it, whereas commas, closing
 * brackets and words are already gone. Reading beyond the end throws InvalidDataException in
 * Expect, which Parse reports and turns into null.
 */
using System.Globalization;

namespace Qelt;

public static partial class QeltJson
{
    /// <summary>
    /// Reads one value, leniently: commas count for nothing, an unknown word is null, and a malformed number is 0.
    /// </summary>
    private readonly struct RecursiveParser(TextReader stream) : IDisposable
    {
        private const int OBJECT_CAPACITY = 16;
        private const int ARRAY_CAPACITY = 4;
        private const string NOT_JSON =
            "Hey you, here's the most likely case: Somebody provided a string that is not valid JSON.";

        private readonly TextReader m_Stream = stream;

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

        private bool IsAtEnd => m_Stream.Peek() < 0;

        /// <summary>Disposes the reader. What follows the value is not looked at.</summary>
        public static object? Parse(TextReader stream)
        {
            // The reader is disposed even when a FormatException from a bad escape passes through
            // the catch below.
            using var parser = new RecursiveParser(stream);
            try
            {
                // Without this test, empty text would make PeekChar throw and be reported as
                // invalid JSON instead of quietly giving null.
                return parser.IsAtEnd ? null : parser.ParseByToken(parser.NextToken(), depth: 0);
            }
            catch (InvalidDataException ex)
            {
                Qonsole.NFE(new InvalidDataException(NOT_JSON, ex).Silenced());
                return null;
            }
        }

        public void Dispose() => m_Stream.Dispose();

        private static bool IsWordBreak(char c) => char.IsWhiteSpace(c) || "{}[],:\"".Contains(c);

        /// <summary>
        /// The depth is the number of containers already open. With MAX_DEPTH at 128, the 128th
        /// nested bracket arrives at depth 127 and is accepted, and the next one throws before the
        /// recursion can exhaust the stack.
        /// </summary>
        private object? ParseByToken(TOKEN token, int depth) => token switch
        {
            TOKEN.CURLY_OPEN or TOKEN.SQUARED_OPEN when depth >= MAX_DEPTH =>
                throw new InvalidDataException("The text nests too deep."),
            TOKEN.CURLY_OPEN => ParseObject(depth + 1),
            TOKEN.SQUARED_OPEN => ParseArray(depth + 1),
            TOKEN.STRING => ParseString(),
            TOKEN.NUMBER => ParseNumber(),
            TOKEN.TRUE => true,
            TOKEN.FALSE => false,
            _ => null,
        };

        private IDictionary<string, object?>? ParseObject(int depth)
        {
            var map = JsonAuthority.JsonObjMaker(OBJECT_CAPACITY);
            NextChar();
            for (var token = NextToken(); token != TOKEN.CURLY_CLOSE; token = NextToken())
            {
                if (token == TOKEN.COMMA) continue;
                // NONE means an unknown word, or white space up to the end of the text. The object
                // is given up, and its container sees a null.
                if (token == TOKEN.NONE) return null;
                var key = ParseString();
                if (NextToken() != TOKEN.COLON) return null;
                // NextToken only peeked at the colon, so it has to be taken before the value.
                NextChar();
                // The indexer lets a repeated key replace the earlier value, where Add would
                // throw: {"a":1,"a":2} keeps 2.
                map[key] = ParseByToken(NextToken(), depth);
            }

            return map;
        }

        private IList<object?>? ParseArray(int depth)
        {
            var list = JsonAuthority.JsonArrMaker(ARRAY_CAPACITY);
            NextChar();
            for (var token = NextToken(); token != TOKEN.SQUARED_CLOSE; token = NextToken())
            {
                // An unknown word makes the whole array null, while the word null arrives as its
                // own token and is added as an element.
                if (token == TOKEN.NONE) return null;

                // Nothing takes a colon here, so it would be met again and again.
                if (token == TOKEN.COLON) throw new InvalidDataException("An array holds a colon.");
                // Skipped commas leave no gap: [1,,2] has two elements.
                if (token != TOKEN.COMMA) list.Add(ParseByToken(token, depth));
            }

            return list;
        }

        private string ParseString()
        {
            using var loan = new RecycledStringBuilder(out var bob);
            NextChar();
            // The end of the text closes the string just as a quote does.
            while (!IsAtEnd && NextChar() is var c and not '"')
            {
                // ParseEscape consumes the character after the backslash. For an unknown escape it
                // gives null, and both characters vanish from the result.
                if (c != '\\') bob.Append(c);
                else if (!IsAtEnd && ParseEscape() is { } escaped) bob.Append(escaped);
            }

            return bob.ToString();
        }

        private char? ParseEscape() => NextChar() switch
        {
            ('"' or '/' or '\\') and var itself => itself,
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            'u' => (char)ushort.Parse([NextChar(), NextChar(), NextChar(), NextChar()], NumberStyles.AllowHexSpecifier),
            _ => null,
        };

        private object ParseNumber()
        {
            // The word has at least one character, since NextToken saw a digit or a minus there;
            // the index from the end below relies on that.
            var word = NextWord();
            var isWhole = !word.AsSpan().ContainsAny('.', 'e', 'E');
            if (isWhole && long.TryParse(word, Strings.InvariantFormatter, out var integer)) return integer;
            // This stops "-Infinity", which has no dot or e and which double.TryParse would
            // accept. A lone "-" ends here too.
            if (isWhole && !char.IsAsciiDigit(word[^1])) return 0L;

            // This takes the integers beyond 64 bits too.
            if (double.TryParse(word, NumberStyles.Float, Strings.InvariantFormatter, out var fraction)) return fraction;
            // The zero keeps the kind of number that was meant: "1x2" gives a long, "1.2.3" a
            // double.
            return isWhole ? 0L : (object)0.0;
        }

        /// <summary>Takes a comma, a closing bracket or a word, and leaves anything else for its own parser.</summary>
        private TOKEN NextToken()
        {
            // Text that stops right after a value throws in PeekChar, while text that stops after
            // white space comes back as NONE.
            if (!EatWhitespace()) return TOKEN.NONE;
            var token = PeekChar() switch
            {
                '"' => TOKEN.STRING,
                '-' or (>= '0' and <= '9') => TOKEN.NUMBER,
                ':' => TOKEN.COLON,
                '[' => TOKEN.SQUARED_OPEN,
                '{' => TOKEN.CURLY_OPEN,
                ',' => TOKEN.COMMA,
                ']' => TOKEN.SQUARED_CLOSE,
                '}' => TOKEN.CURLY_CLOSE,
                _ => NextWord() switch
                {
                    "true" => TOKEN.TRUE,
                    "false" => TOKEN.FALSE,
                    "null" => TOKEN.NULL,
                    _ => TOKEN.NONE,
                },
            };
            if (token is TOKEN.COMMA or TOKEN.SQUARED_CLOSE or TOKEN.CURLY_CLOSE) NextChar();
            return token;
        }

        /// <summary>False when the white space ran to the end of the text.</summary>
        private bool EatWhitespace()
        {
            while (char.IsWhiteSpace(PeekChar()))
            {
                NextChar();
                if (IsAtEnd) return false;
            }

            return true;
        }

        /// <summary>
        /// Stops before the break character and leaves it unread, so that the container's loop
        /// still meets its comma or bracket.
        /// </summary>
        private string NextWord()
        {
            using var loan = new RecycledStringBuilder(out var bob);
            while (!IsAtEnd && !IsWordBreak(PeekChar())) bob.Append(NextChar());
            return bob.ToString();
        }

        private char PeekChar() => Expect(m_Stream.Peek());

        private char NextChar() => Expect(m_Stream.Read());

        private static char Expect(int code) =>
            code >= 0 ? (char)code : throw new InvalidDataException("The text ends in the middle of a value.");
    }
}
