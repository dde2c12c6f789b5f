/*
 * Builds the whole file in memory in one forward pass, which works because both size fields follow
 * from the sample count before anything is written.
 */
namespace Parvel.Content;

/// <summary>Writes mono samples as a 16-bit PCM WAV file.</summary>
public static class WavFile
{
    /// <summary>
    /// Counts 4 bytes for WAVE, 8 + 16 for the format chunk and 8 for the data chunk's header.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatChunkBytes = 16;
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);

    public static byte[] Encode(ReadOnlySpan<float> samples, int sampleRate)
    {
        var dataBytes = samples.Length * BytesPerSample;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Clamping first keeps the cast within 16 bits: 1 becomes 32767, and -1 or anything lower
        // becomes -32767.
        foreach (var sample in samples)
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return file.ToArray();
    }
}
