/*
 * Reduces the kern feature of a GPOS table to the offsets of its pair subtables when built, then
 * answers glyph pairs from the raw bytes on first request and caches them in ems. Between goes
 * through Sum to Adjustment, which finds the left glyph by coverage and the right one by pair
 * record or class. The helpers work on absolute byte offsets into one shared table. Only the pair
 * cache changes after construction, and it is concurrent.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;

namespace Votaris.Engine.Typography;

/// <summary>Pair kerning from an OpenType GPOS table, which Skia does not apply by itself.</summary>
internal sealed class Kerning
{
    private const uint GposTag = 0x47504F53;
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int XAdvanceBit = 4;

    private readonly byte[] table;
    private readonly float unitsPerEm;
    private readonly int[][] lookups;
    private readonly ConcurrentDictionary<(ushort Left, ushort Right), float> pairs = new();

    private Kerning(byte[] table, float unitsPerEm)
    {
        this.table = table;
        this.unitsPerEm = unitsPerEm;
        int list = Word(8);
        // KernLookups reads the table field, so that is set first. Several kern features may name
        // the same lookup; without Distinct, Sum would add it twice.
        lookups = [.. KernLookups().Distinct().Select(index => PairSubtables(list + Word(list + 2 + 2 * index)).ToArray())];
    }

    public static Kerning? Read(SKTypeface typeface) =>
        typeface.TryGetTableData(GposTag, out byte[]? table) && table is { Length: > 0 }
            ? new Kerning(table, typeface.UnitsPerEm)
            : null;

    /// <summary>What to add to the left glyph's width, in ems.</summary>
    public float Between(ushort left, ushort right) =>
        pairs.GetOrAdd((left, right), static (pair, self) => self.Sum(pair.Left, pair.Right), this);

    // Every lookup counts, but within one only the first subtable that knows the pair.
    private float Sum(int left, int right) =>
        lookups.Sum(lookup => lookup.Select(at => Adjustment(at, left, right)).OfType<int>().FirstOrDefault()) / unitsPerEm;

    private IEnumerable<int> KernLookups()
    {
        int list = Word(6);
        return from record in Records(list, 6)
               where table.AsSpan(record, 4).SequenceEqual("kern"u8)
               from entry in Records(list + Word(record + 4) + 2, 2)
               select Word(entry);
    }

    private IEnumerable<int> PairSubtables(int lookup)
    {
        foreach (int at in Records(lookup + 4, 2).Select(entry => lookup + Word(entry)))
        {
            // An extension subtable wraps another: the real type stands at +2, and a 32-bit offset
            // counted from the wrapper at +4.
            if (Word(lookup) == PairLookup)
                yield return at;
            else if (Word(lookup) == ExtensionLookup && Word(at + 2) == PairLookup)
                yield return at + BinaryPrimitives.ReadInt32BigEndian(table.AsSpan(at + 4));
        }
    }

    /// <summary>
    /// Null sends Sum on to the lookup's next subtable; a zero is an answer and ends the search
    /// there.
    /// </summary>
    private int? Adjustment(int subtable, int left, int right)
    {
        int format = Word(subtable + 4);
        if ((format & XAdvanceBit) == 0 || CoverageIndex(subtable + Word(subtable + 2), left) is not { } covered)
            return null;

        int size = ValueSize(format) + ValueSize(Word(subtable + 6));
        // Fields are stored in bit order, so the advance follows those with lower bits: in format
        // 5 (bits 1 and 4) it lies 2 bytes in.
        int advance = ValueSize(format & (XAdvanceBit - 1));
        if (Word(subtable) == 1)
        {
            int set = subtable + Word(subtable + 10 + 2 * covered);
            return Find(set, 2 + size, at => Word(at) == right) is { } pair ? (short)Word(pair + 2 + advance) : null;
        }

        int row = ClassOf(subtable + Word(subtable + 8), left);
        int column = ClassOf(subtable + Word(subtable + 10), right);
        // Records run row by row: with 10 columns of size 2, row 3, column 4 starts 68 bytes past
        // +16. The cast restores the sign, so 0xFFCE gives -50.
        return (short)Word(subtable + 16 + (row * Word(subtable + 14) + column) * size + advance);
    }

    private int? CoverageIndex(int coverage, int glyph)
    {
        // Glyphs start at +4, so a match at +8 has index 2; a null from Find stays null through
        // the arithmetic.
        if (Word(coverage) == 1)
            return (Find(coverage + 2, 2, at => Word(at) == glyph) - coverage - 4) / 2;
        return RangeOf(coverage, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : null;
    }

    /// <summary>
    /// A glyph that is not listed falls into class 0, which has its own row and column.
    /// </summary>
    private int ClassOf(int classes, int glyph)
    {
        if (Word(classes) != 1)
            return RangeOf(classes, glyph) is { } range ? Word(range + 4) : 0;
        int index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    private int? RangeOf(int ranges, int glyph) => Find(ranges + 2, 6, at => Word(at) <= glyph && glyph <= Word(at + 2));

    /// <summary>
    /// The cast to int? makes no match null instead of offset 0.
    /// </summary>
    private int? Find(int list, int size, Func<int, bool> matches) =>
        Records(list, size).Where(matches).Select(at => (int?)at).FirstOrDefault();

    /// <summary>The offsets of the records in a list that begins with their count.</summary>
    private IEnumerable<int> Records(int list, int size) => Enumerable.Range(0, Word(list)).Select(i => list + 2 + i * size);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(at));

    private static int ValueSize(int format) => 2 * BitOperations.PopCount((uint)format);
}
