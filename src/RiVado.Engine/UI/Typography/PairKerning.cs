/*
 * Finds kerning directly in the font's bytes. The constructor walks the table once, from features
 * to lookups to subtables, and keeps only the subtables' absolute offsets in the byte array. Each
 * query then goes through Adjustment to Pair, which reads the bytes again with the help of
 * Coverage and ClassOf, so the array must stay unchanged. Font asks here only when the older
 * kerning lookup gives zero, and it caches the scaled result.
 */
using System.Buffers.Binary;

namespace RiVado.Engine.UI.Typography;

/// <summary>
/// Kerning from a font's glyph-positioning table: the pair adjustments of its "kern" feature (single
/// pairs and class pairs, also behind extension lookups), which fonts use where the old kerning
/// table is missing. Values are in font units.
/// </summary>
internal sealed class PairKerning
{
    private const int PairAdjustment = 2;
    private const int Extension = 9;
    private const int XAdvanceFlag = 0x4;

    private readonly byte[] data;
    private readonly List<int> subtables = [];

    public PairKerning(byte[] data, int gpos)
    {
        this.data = data;
        // Collect reads header fields up to byte 10. With no table the list stays empty, and Font
        // then skips the pair lookup.
        if (gpos <= 0 || gpos + 10 > data.Length)
        {
            return;
        }

        try
        {
            Collect(gpos);
        }
        catch (IndexOutOfRangeException)
        {
            // A bad offset met midway also discards the subtables gathered before it, so a damaged
            // table gives no kerning rather than part of it.
            subtables.Clear();
        }
        catch (ArgumentOutOfRangeException)
        {
            subtables.Clear();
        }
    }

    public bool IsEmpty => subtables.Count == 0;

    /// <summary>The advance adjustment between two glyphs, in font units.</summary>
    public int Adjustment(int left, int right)
    {
        // The first subtable with an entry for the pair wins, even if its value is 0; only null
        // moves the search on.
        foreach (var table in subtables)
        {
            if (Pair(table, left, right) is { } value)
            {
                return value;
            }
        }

        return 0;
    }

    private void Collect(int gpos)
    {
        var features = gpos + U16(gpos + 6);
        var lookups = gpos + U16(gpos + 8);
        // Several features may name the same lookup. The set drops duplicates and yields ascending
        // indexes, which fixes the subtable order that Adjustment's first match depends on.
        var wanted = new SortedSet<int>();
        var featureCount = U16(features);
        for (var i = 0; i < featureCount; i++)
        {
            var record = features + 2 + (i * 6);
            if (data[record] == 'k' && data[record + 1] == 'e' && data[record + 2] == 'r' && data[record + 3] == 'n')
            {
                var feature = features + U16(record + 4);
                var count = U16(feature + 2);
                for (var j = 0; j < count; j++)
                {
                    wanted.Add(U16(feature + 4 + (j * 2)));
                }
            }
        }

        var lookupCount = U16(lookups);
        foreach (var index in wanted)
        {
            if (index >= lookupCount)
            {
                continue;
            }

            var lookup = lookups + U16(lookups + 2 + (index * 2));
            var type = U16(lookup);
            var count = U16(lookup + 4);
            for (var s = 0; s < count; s++)
            {
                var sub = lookup + U16(lookup + 6 + (s * 2));
                if (type == Extension && U16(sub + 2) == PairAdjustment)
                {
                    // An extension holds a 32-bit offset counted from its own start, so the real
                    // subtable can lie beyond the reach of 16-bit offsets.
                    subtables.Add(sub + (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(sub + 4)));
                }
                else if (type == PairAdjustment)
                {
                    subtables.Add(sub);
                }
            }
        }
    }

    private int? Pair(int table, int left, int right)
    {
        var format = U16(table);
        var coverage = Coverage(table + U16(table + 2), left);
        if (coverage < 0)
        {
            return null;
        }

        var format1 = U16(table + 4);
        var format2 = U16(table + 6);
        // Both sizes are needed to step over records, although only the left glyph's value is
        // read.
        var size1 = RecordSize(format1);
        var size2 = RecordSize(format2);
        if (format == 1)
        {
            if (coverage >= U16(table + 8))
            {
                return null;
            }

            var set = table + U16(table + 10 + (coverage * 2));
            var count = U16(set);
            // A record is the right glyph's id followed by both values: with masks 4 and 0 it
            // takes 2 + 2 + 0 = 4 bytes. Records are sorted by that id, which the binary search
            // relies on.
            var stride = 2 + size1 + size2;
            int lo = 0, hi = count - 1;
            while (lo <= hi)
            {
                var mid = (lo + hi) / 2;
                var record = set + 2 + (mid * stride);
                var second = U16(record);
                if (second == right)
                {
                    return XAdvance(record + 2, format1);
                }

                if (second < right)
                {
                    lo = mid + 1;
                }
                else
                {
                    hi = mid - 1;
                }
            }

            return null;
        }

        if (format == 2)
        {
            var class1 = ClassOf(table + U16(table + 8), left);
            var class2 = ClassOf(table + U16(table + 10), right);
            var count1 = U16(table + 12);
            var count2 = U16(table + 14);
            if (class1 >= count1 || class2 >= count2)
            {
                return null;
            }

            // The values form a grid with a row per left class. For classes 2 and 3, 5 columns and
            // 2-byte records, the index is 2 * 5 + 3 = 13, so the record lies 16 + 26 = 42 bytes
            // into the table.
            var record = table + 16 + (((class1 * count2) + class2) * (size1 + size2));
            return XAdvance(record, format1);
        }

        return null;
    }

    /// <summary>
    /// Only fields whose bit is set are stored, in bit order, so the advance follows whichever of
    /// the two lower fields exist: mask 5 skips one field, 2 bytes. The cast restores the sign, as
    /// 0xFFCE means -50.
    /// </summary>
    private int XAdvance(int record, int format) =>
        (format & XAdvanceFlag) == 0 ? 0 : (short)U16(record + (2 * System.Numerics.BitOperations.PopCount((uint)(format & 0x3))));

    private static int RecordSize(int format) => 2 * System.Numerics.BitOperations.PopCount((uint)format);

    /// <summary>
    /// Returns the glyph's coverage index, or -1 if it is not listed. In format 2 a range 10 to 20
    /// with first index 5 gives glyph 12 the index 5 + 12 - 10 = 7.
    /// </summary>
    private int Coverage(int table, int glyph)
    {
        var format = U16(table);
        var count = U16(table + 2);
        if (format == 1)
        {
            int lo = 0, hi = count - 1;
            while (lo <= hi)
            {
                var mid = (lo + hi) / 2;
                var g = U16(table + 4 + (mid * 2));
                if (g == glyph)
                {
                    return mid;
                }

                if (g < glyph)
                {
                    lo = mid + 1;
                }
                else
                {
                    hi = mid - 1;
                }
            }
        }
        else if (format == 2)
        {
            for (var i = 0; i < count; i++)
            {
                var r = table + 4 + (i * 6);
                if (glyph >= U16(r) && glyph <= U16(r + 2))
                {
                    return U16(r + 4) + glyph - U16(r);
                }
            }
        }

        return -1;
    }

    /// <summary>
    /// Unlisted glyphs get class 0, which is a real row or column in the class grid, not a failure.
    /// </summary>
    private int ClassOf(int table, int glyph)
    {
        var format = U16(table);
        if (format == 1)
        {
            var start = U16(table + 2);
            var count = U16(table + 4);
            return glyph >= start && glyph < start + count ? U16(table + 6 + ((glyph - start) * 2)) : 0;
        }

        if (format == 2)
        {
            var count = U16(table + 2);
            for (var i = 0; i < count; i++)
            {
                var r = table + 4 + (i * 6);
                if (glyph >= U16(r) && glyph <= U16(r + 2))
                {
                    return U16(r + 4);
                }
            }
        }

        return 0;
    }

    /// <summary>
    /// Reads past the end throw ArgumentOutOfRangeException, which the constructor catches while
    /// collecting.
    /// </summary>
    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at, 2));
}
