/*
 * Wraps a byte sequence so that it can be embedded in another value without copying, with equality
 * and hashing by content. Because it only refers to the caller's buffer, changing that buffer
 * changes the value and its hash.
 */
using System.Buffers;

namespace QOVAFramework.Core;

/// <summary>Bytes that are serialized already and travel unchanged inside another value. A view, never a copy.</summary>
public readonly struct ForwardDataSequence(ReadOnlySequence<byte> sequence) : IEquatable<ForwardDataSequence>
{
    private readonly ReadOnlySequence<byte> sequence = sequence;

    public ForwardDataSequence(ReadOnlyMemory<byte> bytes)
        : this(new ReadOnlySequence<byte>(bytes)) { }

    public long Length => sequence.Length;

    public static implicit operator ReadOnlySequence<byte>(ForwardDataSequence value) =>
        value.Length == 0 ? ReadOnlySequence<byte>.Empty : value.sequence;

    public static implicit operator ForwardDataSequence(ReadOnlySequence<byte> sequence) => new(sequence);

    public static implicit operator ForwardDataSequence(ReadOnlyMemory<byte> bytes) => new(bytes);

    /// <summary>
    /// A null array becomes empty memory, so it gives a value of length 0.
    /// </summary>
    public static implicit operator ForwardDataSequence(byte[]? bytes) => new(new ReadOnlyMemory<byte>(bytes));

    public byte[] ToArray() => sequence.ToArray();

    /// <summary>Compares the bytes, however they are split into segments.</summary>
    public bool Equals(ForwardDataSequence other)
    {
        if (Length != other.Length)
            return false;

        var theirs = new SequenceReader<byte>(other);
        foreach (var segment in sequence)
        {
            // Each match moves the reader on, across its own segment borders: [1,2][3] equals
            // [1][2,3].
            if (!theirs.IsNext(segment.Span, advancePast: true))
                return false;
        }
        return true;
    }

    public override bool Equals(object? obj) => obj is ForwardDataSequence other && Equals(other);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        // Several segments are joined first, because adding them piecewise could give equal bytes
        // different hashes.
        hash.AddBytes(sequence.IsSingleSegment ? sequence.FirstSpan : ToArray());
        return hash.ToHashCode();
    }
}
