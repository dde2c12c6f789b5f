namespace QOVAFramework.Core;

/// <summary>Turns the component hash arrays of authored data into filter masks.</summary>
public static class MasksExtensions
{
    /// <summary>
    /// Entry i fills slot i; zeros and unknown hashes are not counted. Only an array packed from the front therefore
    /// gives a mask whose counted slots are its filled ones. Entries past the six slots are not counted either: a
    /// length beyond the slots had the filter read masks that the slots do not hold.
    /// </summary>
    public static FilterMask GetMasks(this int[]? typeHashes)
    {
        Span<QOVAMask> slots = stackalloc QOVAMask[FilterMask.Capacity];
        var count = 0;
        for (var i = 0; i < typeHashes?.Length && i < slots.Length; i++)
        {
            if (TryGetMask(typeHashes[i], out slots[i]))
                count++;
        }

        return new FilterMask(slots) { Length = count };
    }

    /// <summary>The mask of the component type with that hash; false when there is no such type.</summary>
    public static bool TryGetMask(int typeHash, out QOVAMask mask)
    {
        mask = TypesMap.GetComponentInfo(typeHash, out var info) ? info.ComponentsMask : QOVAMask.Empty;
        return mask.Index > 0;
    }
}
