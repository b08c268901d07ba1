using System.Buffers;
using System.Text.Encodings.Web;

namespace Mosswood.Engine;

/// <summary>
/// Escapes only what JSON requires in a text: quotes, backslashes and the control characters below U+0020. Every other
/// character goes into the file as UTF-8, so a text takes at most twice its length in UTF-8 there, but for the control
/// characters without a short escape, which take six bytes. A lone surrogate is written as U+FFFD: the reader refuses
/// one, and with it the whole file.
/// </summary>
sealed class FewEscapes : JavaScriptEncoder
{
    public static readonly FewEscapes Instance = new();

    // The writer transcodes what is not found here itself, and drops a lone surrogate there with all that follows it in
    // the piece, so a lone one is found, to be escaped as U+FFFD. A pair is passed over: escaped, it would take 12 bytes.
    static readonly SearchValues<char> s_found =
        SearchValues.Create([.. Enumerable.Range(0, 0x20).Select(code => (char)code), '"', '\\', .. Enumerable.Range(0xD800, 0x800).Select(code => (char)code)]);

    FewEscapes() { }

    public override int MaxOutputCharactersPerInputCharacter => 6;

    public override bool WillEncode(int unicodeScalar) => unicodeScalar is < 0x20 or '"' or '\\';

    public override unsafe int FindFirstCharacterToEncode(char* text, int textLength)
    {
        var span = new ReadOnlySpan<char>(text, textLength);
        for (var at = 0; ;)
        {
            var found = span[at..].IndexOfAny(s_found);
            if (found < 0)
                return -1;
            at += found;
            if (!char.IsHighSurrogate(span[at]) || at + 1 == span.Length || !char.IsLowSurrogate(span[at + 1]))
                return at;
            at += 2;
        }
    }

    public override unsafe bool TryEncodeUnicodeScalar(int unicodeScalar, char* buffer, int bufferLength, out int numberOfCharactersWritten)
    {
        var escape = unicodeScalar switch
        {
            '"' => "\\\"",
            '\\' => "\\\\",
            '\b' => "\\b",
            '\f' => "\\f",
            '\n' => "\\n",
            '\r' => "\\r",
            '\t' => "\\t",
            _ => $"\\u{unicodeScalar:X4}",
        };
        numberOfCharactersWritten = escape.Length <= bufferLength ? escape.Length : 0;
        return escape.AsSpan().TryCopyTo(new Span<char>(buffer, bufferLength));
    }
}
