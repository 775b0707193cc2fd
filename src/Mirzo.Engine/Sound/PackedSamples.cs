namespace Mirzo.Engine;

/// <summary>
/// A synthesised clip's 16-bit samples, packed without loss in blocks: a silent block takes no room, one whose steps, or
/// whose changes of step, fit in a byte takes a byte a sample, and the rest two bytes. Synthesised sound is mostly
/// smooth, so a clip takes about two thirds of its plain size, and reading a block back costs a sum a sample.
/// </summary>
public sealed class PackedSamples
{
    public const int BlockLength = 128;

    private readonly byte[] data;
    private readonly int[] starts;
    private readonly Kind[] kinds;

    private PackedSamples(int count, byte[] data, int[] starts, Kind[] kinds) => (Count, this.data, this.starts, this.kinds) = (count, data, starts, kinds);

    private enum Kind : byte
    {
        Silent,

        /// <summary>The first sample, then each one's difference from the one before.</summary>
        Steps,

        /// <summary>The first two samples, then how much each step differs from the one before.</summary>
        Bends,
        Whole,
    }

    public int Count { get; }

    public static PackedSamples Of(ReadOnlySpan<short> samples)
    {
        int blocks = (samples.Length + BlockLength - 1) / BlockLength;
        var (kinds, starts) = (new Kind[blocks], new int[blocks]);
        int size = 0;
        for (int b = 0; b < blocks; b++)
        {
            var block = BlockAt(samples, b);
            kinds[b] = KindOf(block);
            starts[b] = size;
            size += kinds[b] switch
            {
                Kind.Silent => 0,
                Kind.Steps => block.Length + 1,
                Kind.Bends => block.Length + 2,
                _ => 2 * block.Length,
            };
        }

        // Clips are kept for the whole run, so they are set apart from the large objects that come and go, such as
        // photos and pages: the collector gives those a budget in proportion to what it finds alive among them.
        var data = GC.AllocateUninitializedArray<byte>(size, pinned: true);
        for (int b = 0; b < blocks; b++)
            Write(BlockAt(samples, b), kinds[b], data.AsSpan(starts[b]));
        return new(samples.Length, data, starts, kinds);
    }

    /// <summary>Writes the samples of a block into <paramref name="into"/>, which holds <see cref="BlockLength"/>; the last block may be shorter.</summary>
    public void Decode(int block, Span<short> into)
    {
        int length = Math.Min(BlockLength, Count - block * BlockLength);
        var from = data.AsSpan(starts[block]);
        switch (kinds[block])
        {
            case Kind.Silent:
                into[..length].Clear();
                break;
            case Kind.Steps:
                into[0] = ShortAt(from, 0);
                for (int i = 1; i < length; i++)
                    into[i] = (short)(into[i - 1] + (sbyte)from[i + 1]);
                break;
            case Kind.Bends:
                into[0] = ShortAt(from, 0);
                if (length > 1)
                    into[1] = ShortAt(from, 2);
                for (int i = 2; i < length; i++)
                    into[i] = (short)(2 * into[i - 1] - into[i - 2] + (sbyte)from[i + 2]);
                break;
            default:
                for (int i = 0; i < length; i++)
                    into[i] = ShortAt(from, 2 * i);
                break;
        }
    }

    public short[] ToArray()
    {
        var all = new short[Count];
        for (int b = 0; b * BlockLength < Count; b++)
            Decode(b, all.AsSpan(b * BlockLength, Math.Min(BlockLength, Count - b * BlockLength)));
        return all;
    }

    private static ReadOnlySpan<short> BlockAt(ReadOnlySpan<short> samples, int block) =>
        samples.Slice(block * BlockLength, Math.Min(BlockLength, samples.Length - block * BlockLength));

    private static Kind KindOf(ReadOnlySpan<short> block)
    {
        bool silent = true, steps = true, bends = true;
        for (int i = 0; i < block.Length; i++)
        {
            silent &= block[i] == 0;
            steps &= i < 1 || FitsInByte(block[i] - block[i - 1]);
            bends &= i < 2 || FitsInByte(block[i] - 2 * block[i - 1] + block[i - 2]);
        }
        return silent ? Kind.Silent : steps ? Kind.Steps : bends ? Kind.Bends : Kind.Whole;
    }

    private static void Write(ReadOnlySpan<short> block, Kind kind, Span<byte> into)
    {
        switch (kind)
        {
            case Kind.Silent:
                break;
            case Kind.Steps:
                WriteShort(into, 0, block[0]);
                for (int i = 1; i < block.Length; i++)
                    into[i + 1] = (byte)(sbyte)(block[i] - block[i - 1]);
                break;
            case Kind.Bends:
                WriteShort(into, 0, block[0]);
                if (block.Length > 1)
                    WriteShort(into, 2, block[1]);
                for (int i = 2; i < block.Length; i++)
                    into[i + 2] = (byte)(sbyte)(block[i] - 2 * block[i - 1] + block[i - 2]);
                break;
            default:
                for (int i = 0; i < block.Length; i++)
                    WriteShort(into, 2 * i, block[i]);
                break;
        }
    }

    private static bool FitsInByte(int value) => value is >= sbyte.MinValue and <= sbyte.MaxValue;

    private static short ShortAt(ReadOnlySpan<byte> from, int at) => (short)(from[at] | from[at + 1] << 8);

    private static void WriteShort(Span<byte> into, int at, short value) => (into[at], into[at + 1]) = ((byte)value, (byte)(value >> 8));
}
