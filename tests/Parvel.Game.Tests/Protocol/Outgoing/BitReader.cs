using System.Numerics;
using System.Text;

namespace Parvel.Game.Tests.Protocol.Outgoing;

/// <summary>
/// Reads the packed bit stream as the protocol lays it out, bit by bit and with none of the stream classes, so that a
/// fault shared by our writer and our reader still shows.
/// </summary>
internal sealed class BitReader(byte[] bytes)
{
    private const int WordBytes = 8;

    private int wordStart;
    private int bitInWord;
    private int rawEnd = WordBytes;
    private bool rawInWord;

    public static int BitSize(ulong range) => 64 - BitOperations.LeadingZeroCount(range);

    public ulong Bits(int count)
    {
        ulong value = 0;
        for (var bit = 0; bit < count; bit++)
        {
            if (bitInWord == 64)
                NextWord();
            var at = wordStart + bitInWord / 8;
            var set = at < bytes.Length && (bytes[at] >> (bitInWord % 8) & 1) == 1;
            value |= (set ? 1UL : 0) << bit;
            bitInWord++;
        }
        return value;
    }

    public bool Bool() => Bits(1) == 1;

    public long Long(long min, long max) => min + (long)Bits(BitSize((ulong)(max - min)));

    public int Int(int min, int max) => (int)(min + (long)Bits(BitSize((uint)(max - min))));

    public byte[] Raw(int lengthBits)
    {
        var length = (int)Bits(lengthBits);
        rawInWord = true;
        Assert.True(rawEnd + length <= bytes.Length, $"{length} raw bytes announced, fewer follow");
        var raw = bytes[rawEnd..(rawEnd + length)];
        rawEnd += length;
        return raw;
    }

    public string Text(int maxLength) => Encoding.UTF8.GetString(Raw(BitSize(4UL * (uint)maxLength)));

    /// <summary>Fails when bits are set past the last value, or when the bytes do not end where it does.</summary>
    public void AssertAtEnd()
    {
        var used = bitInWord;
        var expected = rawInWord ? rawEnd : wordStart + (used + 7) / 8;
        if (used < 64)
            Assert.Equal(0UL, Bits(64 - used));
        Assert.Equal(expected, bytes.Length);
    }

    private void NextWord()
    {
        wordStart = rawEnd;
        rawEnd = wordStart + WordBytes;
        bitInWord = 0;
        rawInWord = false;
    }
}
