namespace Parvel.Journeys;

/// <summary>Spoils real frames the ways that a broken or hostile peer would: flipped bits, cut ends, wrong lengths and noise.</summary>
public sealed class FrameMutator(int seed)
{
    /// <summary>Kind, request id and the first length prefix all lie in the first bytes of a frame.</summary>
    private const int HeaderBytes = 8;

    private const int MaxNoiseBytes = 96;

    private readonly Random random = new(seed);

    /// <summary>One of the frames, picked by the same seed.</summary>
    public T Pick<T>(IReadOnlyList<T> frames) => frames[random.Next(frames.Count)];

    public byte[] Mutate(byte[] frame) =>
        random.Next(6) switch
        {
            0 => FlipBits(frame),
            1 => frame[..random.Next(frame.Length)],
            2 => SpoilHeader(frame),
            3 => Overwrite(frame),
            4 => [.. frame, .. Noise(random.Next(1, MaxNoiseBytes))],
            _ => Noise(random.Next(MaxNoiseBytes)),
        };

    private byte[] FlipBits(byte[] frame)
    {
        var spoilt = (byte[])frame.Clone();
        for (var flips = random.Next(1, 4); flips > 0 && spoilt.Length > 0; flips--)
            spoilt[random.Next(spoilt.Length)] ^= (byte)(1 << random.Next(8));
        return spoilt;
    }

    /// <summary>A length or id at its extremes is what a reader most often trusts too far.</summary>
    private byte[] SpoilHeader(byte[] frame)
    {
        var spoilt = (byte[])frame.Clone();
        if (spoilt.Length > 0)
            spoilt[random.Next(Math.Min(HeaderBytes, spoilt.Length))] = random.Next(3) switch
            {
                0 => 0x00,
                1 => 0xFF,
                _ => (byte)random.Next(256),
            };
        return spoilt;
    }

    private byte[] Overwrite(byte[] frame)
    {
        var spoilt = (byte[])frame.Clone();
        if (spoilt.Length == 0)
            return spoilt;
        var start = random.Next(spoilt.Length);
        random.NextBytes(spoilt.AsSpan(start, Math.Min(spoilt.Length - start, random.Next(1, 9))));
        return spoilt;
    }

    private byte[] Noise(int length)
    {
        var noise = new byte[length];
        random.NextBytes(noise);
        return noise;
    }
}
