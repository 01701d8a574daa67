using System.Text;

namespace Votaris.Protocol;

/// <summary>The lz-string compression (an LZW over UTF-16 code units) in its Base64 form.</summary>
public static class LzString
{
    /// <summary>Many times the largest match. A few kilobytes of hostile input could otherwise grow to gigabytes.</summary>
    public const int DefaultMaxLength = 8 << 20;

    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/";
    private const int BitsPerDigit = 6;

    // The first three codes are instructions; phrases are numbered from there on.
    private const int NarrowLiteral = 0, WideLiteral = 1, End = 2, FirstPhrase = 3;

    public static string CompressToBase64(string text)
    {
        var output = new BitWriter();
        var letters = new Dictionary<char, int>();
        var longer = new Dictionary<(int Phrase, char Next), int>();
        var width = new CodeWidth(bits: 2, room: 2);
        var nextCode = FirstPhrase;
        int? phrase = null;
        var unsent = new Dictionary<int, char>();

        foreach (var next in text)
        {
            if (!letters.TryGetValue(next, out var letter))
            {
                letters[next] = letter = nextCode++;
                unsent[letter] = next;
            }

            if (phrase is { } known)
            {
                if (longer.TryGetValue((known, next), out var extended))
                {
                    phrase = extended;
                    continue;
                }

                Emit(known);
                longer[(known, next)] = nextCode++;
            }

            phrase = letter;
        }

        if (phrase is { } last)
            Emit(last);
        output.Write(End, width.Bits);
        return output.Finish();

        void Emit(int code)
        {
            if (unsent.Remove(code, out var literal))
            {
                var isWide = literal > byte.MaxValue;
                output.Write(isWide ? WideLiteral : NarrowLiteral, width.Bits);
                output.Write(literal, isWide ? 16 : 8);
                width.CountCode();
            }
            else
            {
                output.Write(code, width.Bits);
            }

            width.CountCode();
        }
    }

    /// <exception cref="FormatException">The input is damaged.</exception>
    /// <exception cref="CompressedTextTooLongException">The input holds more characters than allowed.</exception>
    public static string DecompressFromBase64(string compressed, int maxLength = DefaultMaxLength)
    {
        var input = new BitReader(compressed);
        var output = new List<char>();
        var width = new CodeWidth(bits: 2, room: 2);

        // Every phrase already stands somewhere in the output, so only its place is kept.
        var phrases = new List<Phrase>();
        Phrase? previous = null;

        while (input.Read(width.Bits) is var code and not End)
        {
            var start = output.Count;
            if (code is NarrowLiteral or WideLiteral)
            {
                Append((char)input.Read(code == WideLiteral ? 16 : 8));
                phrases.Add(new Phrase(start, 1));
                width.CountCode();
            }

            // The previous phrase and this one's first letter make the next code, which may be the very one just read.
            if (previous is { } before)
                phrases.Add(before with { Length = before.Length + 1 });

            if (code >= FirstPhrase)
            {
                if (code - FirstPhrase >= phrases.Count)
                    throw new FormatException("The compressed text is damaged.");
                var phrase = phrases[code - FirstPhrase];
                for (var i = 0; i < phrase.Length; i++)
                    Append(output[phrase.Start + i]);
            }

            previous = new Phrase(start, output.Count - start);
            width.CountCode();
        }

        return new string([.. output]);

        void Append(char letter)
        {
            if (output.Count >= maxLength)
                throw new CompressedTextTooLongException();
            output.Add(letter);
        }
    }

    private readonly record struct Phrase(int Start, int Length);

    /// <summary>Codes grow by a bit whenever the present width has been used up.</summary>
    private sealed class CodeWidth(int bits, int room)
    {
        public int Bits => bits;

        public void CountCode()
        {
            if (--room == 0)
                room = 1 << bits++;
        }
    }

    /// <summary>Values go in lowest bit first, and fill each digit from its highest bit.</summary>
    private sealed class BitWriter
    {
        private readonly StringBuilder digits = new();
        private int digit, filled;

        public void Write(int value, int bits)
        {
            for (var i = 0; i < bits; i++)
            {
                digit = (digit << 1) | ((value >> i) & 1);
                if (++filled < BitsPerDigit)
                    continue;
                digits.Append(Alphabet[digit]);
                digit = filled = 0;
            }
        }

        public string Finish()
        {
            // The format always pads, by a whole digit when the last one was full.
            Write(0, BitsPerDigit - filled);
            return digits.Append('=', -digits.Length & 3).ToString();
        }
    }

    private sealed class BitReader(string digits)
    {
        private int position, digit, left;

        public int Read(int bits)
        {
            var value = 0;
            for (var i = 0; i < bits; i++)
            {
                if (left == 0)
                {
                    digit = position < digits.Length ? Alphabet.IndexOf(digits[position++]) : -1;
                    left = digit >= 0 ? BitsPerDigit : throw new FormatException("The compressed text is damaged.");
                }

                value |= ((digit >> --left) & 1) << i;
            }

            return value;
        }
    }
}

/// <summary>A compressed text that holds more characters than its reader allows.</summary>
public sealed class CompressedTextTooLongException() : FormatException("The compressed text is too long.");
