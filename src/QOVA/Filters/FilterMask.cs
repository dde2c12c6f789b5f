using System.Runtime.CompilerServices;

namespace QOVAFramework.Core;

/// <summary>Up to six masks, held inline: the include or the exclude set of a query.</summary>
public readonly struct FilterMask : IEquatable<FilterMask>
{
    public const int Capacity = 6;
    private const int HashSeed = -830334321;

    private readonly Slots slots;

    public FilterMask(params ReadOnlySpan<QOVAMask> masks)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(masks.Length, Capacity);
        masks.CopyTo(slots);
        Length = masks.Length;
    }

    public int Length { get; init; }

    public QOVAMask Mask01 => slots[0];

    public QOVAMask Mask02 => slots[1];

    public QOVAMask Mask03 => slots[2];

    public QOVAMask Mask04 => slots[3];

    public QOVAMask Mask05 => slots[4];

    public QOVAMask Mask06 => slots[5];

    /// <summary>The mask at a position; the empty mask where there is none.</summary>
    public QOVAMask this[int index] =>
        index is >= 0 and < Capacity && slots[index].TypeHashCode != 0 ? slots[index] : QOVAMask.Empty;

    public static bool operator ==(FilterMask left, FilterMask right) => left.Equals(right);

    public static bool operator !=(FilterMask left, FilterMask right) => !left.Equals(right);

    /// <summary>The same set without the first occurrence of a mask; the slots past the length stay as they were.</summary>
    public static FilterMask operator -(FilterMask left, QOVAMask right)
    {
        // Only the counted slots are searched. A mask read from authored data may hold a mask past its length, and
        // taking that one out would clear the last counted slot instead and lose a mask that was there.
        var copy = left.slots;
        var masks = copy[..left.Length];
        var position = masks.IndexOf(right);
        if (position < 0)
            return left;

        for (; position < left.Length - 1; position++)
            copy[position] = left[position + 1];
        copy[left.Length - 1] = QOVAMask.Empty;
        return new FilterMask(copy, left.Length - 1);
    }

    private FilterMask(Slots slots, int length)
    {
        this.slots = slots;
        Length = length;
    }

    public bool Contains(QOVAMask mask)
    {
        foreach (var own in slots[..Length])
        {
            if (own.TypeHashCode == mask.TypeHashCode)
                return true;
        }
        return false;
    }

    public bool Contains(FilterMask filterMask)
    {
        foreach (var mask in filterMask.slots[..filterMask.Length])
        {
            if (mask.TypeHashCode != 0 && !Contains(mask))
                return false;
        }
        return true;
    }

    public bool ContainsAny(FilterMask multiMask)
    {
        foreach (var mask in slots[..Length])
        {
            if (mask.TypeHashCode != 0 && multiMask.Contains(mask))
                return true;
        }
        return false;
    }

    /// <summary>Compares slot by slot, so the order of the masks matters.</summary>
    public bool Equals(FilterMask mask) => slots[..].SequenceEqual(mask.slots[..]);

    public override bool Equals(object? obj) => obj is FilterMask mask && Equals(mask);

    public override int GetHashCode()
    {
        var hash = HashSeed;
        foreach (var mask in slots)
            hash = unchecked(hash * QOVAMask.HashFactor + mask.GetHashCode());
        return hash;
    }

    public override string ToString()
    {
        var self = this;
        return string.Join(" & ", Enumerable.Range(0, Length).Select(position => self[position]));
    }

    [InlineArray(Capacity)]
    private struct Slots
    {
        private QOVAMask first;
    }
}
