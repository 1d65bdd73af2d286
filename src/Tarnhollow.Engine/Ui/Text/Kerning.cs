/*
 * Looks up how far a pair of letters is kerned in the raw bytes of a font and turns the font's
 * units into ems. Between answers from its cache of pairs; on a miss it takes the typeface's
 * Table, built once from the first kern feature, and asks it for the adjustment. The Table holds
 * byte offsets rather than parsed records, so pairs are searched in the bytes on demand. Both
 * caches rest on the lock in Between, and a font without usable kerning gives 0.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Tarnhollow.Engine.Ui.Text;

/// <summary>
/// How much closer, in ems, two letters of one typeface sit than their advances say. It reads the pair adjustments
/// of the font's positioning table, which is where the shipped typeface keeps its kerning.
/// </summary>
[ProcessWide]
public static class Kerning
{
    private const ushort PairAdjustment = 2;
    private const ushort Extension = 9;
    private const ushort XAdvanceFlag = 0x0004;
    private const ushort PlacementFlags = 0x0003;

    /// <summary>"GPOS", the positioning table's tag.</summary>
    private const uint PositioningTable = 0x47504F53;
    private static readonly Dictionary<SKTypeface, Table?> Tables = [];
    private static readonly Dictionary<(SKTypeface, ushort, ushort), float> Pairs = [];

    /// <summary>The change to the first letter's advance, in ems: negative pulls the second letter closer.</summary>
    public static float Between(SKTypeface typeface, ushort first, ushort second)
    {
        // Guards Tables as well as Pairs, because TableOf is called from inside it; a new caller
        // of TableOf must hold this lock too.
        lock (Pairs)
        {
            if (Pairs.TryGetValue((typeface, first, second), out var ems))
                return ems;

            var table = TableOf(typeface);
            // With 2048 units in an em, an adjustment of -100 becomes about -0.049. The cast keeps
            // the division from rounding that to 0.
            ems = table is null ? 0 : table.Adjustment(first, second) / (float)typeface.UnitsPerEm;
            return Pairs[(typeface, first, second)] = ems;
        }
    }

    private static Table? TableOf(SKTypeface typeface)
    {
        if (!Tables.TryGetValue(typeface, out var table))
        {
            var bytes = typeface.TryGetTableData(PositioningTable, out var data) ? data : null;
            // The header's last offset ends at byte 10, so shorter data can't be read. The null is
            // stored as well, which spares asking the font again.
            Tables[typeface] = table = bytes is { Length: > 10 } ? Table.Read(bytes) : null;
        }

        return table;
    }

    /// <summary>The pair-adjustment subtables of the kerning feature, in the order they apply.</summary>
    private sealed class Table(byte[] bytes, List<List<int>> lookups)
    {
        public static Table? Read(byte[] bytes)
        {
            try
            {
                // Walks the feature and lookup lists now, but not the pair data, which is why
                // Adjustment needs a catch of its own.
                return new Table(bytes, KernLookups(bytes));
            }
            catch (ArgumentOutOfRangeException)
            {
                // A damaged table kerns nothing rather than stopping the text.
                return null;
            }
        }

        public int Adjustment(ushort first, ushort second)
        {
            try
            {
                var sum = 0;
                foreach (var subtables in lookups)
                {
                    // Within a lookup the first subtable that settles the pair ends the search,
                    // while separate lookups add up: -40 from one and 10 from the next give -30.
                    foreach (var subtable in subtables)
                    {
                        if (TryPair(subtable, first, second, out var units))
                        {
                            sum += units;
                            break;
                        }
                    }
                }

                return sum;
            }
            catch (ArgumentOutOfRangeException)
            {
                return 0;
            }
        }

        private static List<List<int>> KernLookups(byte[] bytes)
        {
            var features = U16(bytes, 6);
            var lookupList = U16(bytes, 8);
            var lookups = new List<List<int>>();
            for (var i = 0; i < U16(bytes, features); i++)
            {
                // A feature record takes six bytes: a four-letter tag, then an offset counted from
                // the start of the feature list.
                var record = features + 2 + 6 * i;
                if (bytes.AsSpan(record, 4) is not [(byte)'k', (byte)'e', (byte)'r', (byte)'n'])
                    continue;

                var feature = features + U16(bytes, record + 4);
                for (var j = 0; j < U16(bytes, feature + 2); j++)
                    lookups.Add(Subtables(bytes, lookupList + U16(bytes, lookupList + 2 + 2 * U16(bytes, feature + 4 + 2 * j))));
                // Later kern records are passed over; taking them in too could count a lookup that
                // they share twice.
                break;
            }

            return lookups;
        }

        private static List<int> Subtables(byte[] bytes, int lookup)
        {
            var type = U16(bytes, lookup);
            var subtables = new List<int>();
            for (var i = 0; i < U16(bytes, lookup + 4); i++)
            {
                var subtable = lookup + U16(bytes, lookup + 6 + 2 * i);
                // An extension subtable wraps the real one and points to it by a 32-bit offset
                // from its own start. Unwrapping it here lets TryPair see plain pair adjustments.
                if (type == Extension && U16(bytes, subtable + 2) == PairAdjustment)
                    subtables.Add(subtable + (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(subtable + 4)));
                else if (type == PairAdjustment)
                    subtables.Add(subtable);
            }

            return subtables;
        }

        /// <summary>
        /// Returns whether this subtable settles the pair, which is not the same as a change other
        /// than 0: false sends Adjustment on to the next subtable, true with 0 units stops it.
        /// </summary>
        private bool TryPair(int subtable, ushort first, ushort second, out int units)
        {
            units = 0;
            var index = CoverageIndex(subtable + U16(bytes, subtable + 2), first);
            if (index < 0)
                return false;

            var (format1, format2) = (U16(bytes, subtable + 4), U16(bytes, subtable + 6));
            var size1 = 2 * BitOperations.PopCount(format1);
            // Every flag set in a format stands for one two-byte value, so formats 0x0004 and 0
            // make a record of two bytes.
            var recordSize = size1 + 2 * BitOperations.PopCount(format2);
            if (U16(bytes, subtable) == 1)
            {
                var set = subtable + U16(bytes, subtable + 10 + 2 * index);
                for (var i = 0; i < U16(bytes, set); i++)
                {
                    var pair = set + 2 + i * (2 + recordSize);
                    if (U16(bytes, pair) == second)
                    {
                        units = XAdvance(pair + 2, format1);
                        return true;
                    }
                }

                // The first letter is covered but the second isn't listed, so a later subtable,
                // often one by classes, may still settle the pair.
                return false;
            }

            var firstClass = ClassOf(subtable + U16(bytes, subtable + 8), first);
            var secondClass = ClassOf(subtable + U16(bytes, subtable + 10), second);
            var secondClasses = U16(bytes, subtable + 14);
            // The records form a grid with a row for each first class. With 10 second classes and
            // two-byte records, classes 2 and 3 lead to 16 + 23 * 2 = byte 62 of the subtable.
            units = XAdvance(subtable + 16 + (firstClass * secondClasses + secondClass) * recordSize, format1);
            return true;
        }

        /// <summary>
        /// Values are stored in the order of their flags, so the placements present come before the
        /// advance: format 0x0005 puts it two bytes in. The cast to short restores the sign of
        /// negative kerning.
        /// </summary>
        private int XAdvance(int record, ushort format) =>
            (format & XAdvanceFlag) == 0
                ? 0
                : (short)U16(bytes, record + 2 * BitOperations.PopCount((uint)(format & PlacementFlags)));

        /// <summary>
        /// Gives the letter's place in the coverage order, which picks its pair set, or -1 if the
        /// subtable doesn't cover it.
        /// </summary>
        private int CoverageIndex(int coverage, ushort glyph)
        {
            var count = U16(bytes, coverage + 2);
            for (var i = 0; i < count; i++)
            {
                if (U16(bytes, coverage) == 1)
                {
                    if (U16(bytes, coverage + 4 + 2 * i) == glyph)
                        return i;
                    continue;
                }

                var range = coverage + 4 + 6 * i;
                // A range states the index of its first letter: if 40 to 50 starts at index 7,
                // glyph 42 has index 9.
                if (glyph >= U16(bytes, range) && glyph <= U16(bytes, range + 2))
                    return U16(bytes, range + 4) + glyph - U16(bytes, range);
            }

            return -1;
        }

        /// <summary>
        /// A letter that no entry names belongs to class 0, which is a real row or column of the
        /// grid and not a failure.
        /// </summary>
        private int ClassOf(int classes, ushort glyph)
        {
            if (U16(bytes, classes) == 1)
            {
                var start = U16(bytes, classes + 2);
                return glyph >= start && glyph - start < U16(bytes, classes + 4) ? U16(bytes, classes + 6 + 2 * (glyph - start)) : 0;
            }

            for (var i = 0; i < U16(bytes, classes + 2); i++)
            {
                var range = classes + 4 + 6 * i;
                if (glyph >= U16(bytes, range) && glyph <= U16(bytes, range + 2))
                    return U16(bytes, range + 4);
            }

            return 0;
        }

        /// <summary>
        /// Font data is big-endian. A read past the end throws the ArgumentOutOfRangeException that
        /// Read and Adjustment catch, so another way of reading must throw the same.
        /// </summary>
        private static ushort U16(byte[] bytes, int at) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at, 2));
    }
}
