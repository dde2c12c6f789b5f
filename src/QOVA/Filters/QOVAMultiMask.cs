namespace QOVAFramework.Core;

/// <summary>A set of component indexes that answers a presence test with one array read.</summary>
public sealed class QOVAMultiMask()
{
    private const int InitialCapacity = 8;

    public QOVAMultiMask(QOVAMask mask, params ReadOnlySpan<QOVAMask> masks)
        : this()
    {
        AddMask(mask.Index);
        foreach (var other in masks)
        {
            if (!Contains(other))
                AddMask(other.Index);
        }
    }

    public QOVAMultiMask(FilterMask mask)
        : this()
    {
        for (var i = 0; i < FilterMask.Capacity; i++)
        {
            if (mask[i].TypeHashCode != 0)
                AddMask(mask[i].Index);
        }
    }

    /// <summary>The indexes that are present, in the order of their addition.</summary>
    public List<int> CurrentIndexes { get; } = new(InitialCapacity);

    /// <summary>1 at every index that is present, 0 elsewhere.</summary>
    public byte[] Components { get; } = new byte[TypesMap.SizeOfComponents];

    /// <summary>Adds an index that is not present yet.</summary>
    public void AddMask(int index)
    {
        Components[index] = 1;
        CurrentIndexes.Add(index);
    }

    public void RemoveMask(int index)
    {
        Components[index] = 0;
        CurrentIndexes.Remove(index);
    }

    public bool Contains(QOVAMask mask) => Has(mask.Index);

    public bool Contains(QOVAMask mask, params ReadOnlySpan<QOVAMask> moreMasks)
    {
        foreach (var other in moreMasks)
        {
            if (!Contains(other))
                return false;
        }
        return Contains(mask);
    }

    /// <summary>False for an empty set, which is why a filter that includes nothing matches nothing.</summary>
    public bool Contains(QOVAMultiMask multiMask)
    {
        foreach (var index in multiMask.CurrentIndexes)
        {
            if (!Has(index))
                return false;
        }
        return multiMask.CurrentIndexes.Count > 0;
    }

    /// <summary>True for an empty filter mask.</summary>
    public bool Contains(FilterMask multiMask)
    {
        for (var i = 0; i < multiMask.Length; i++)
        {
            if (!Contains(multiMask[i]))
                return false;
        }
        return true;
    }

    public bool ContainsAny(QOVAMask mask1, QOVAMask mask2) => Contains(mask1) || Contains(mask2);

    public bool ContainsAny(FilterMask mask)
    {
        for (var i = 0; i < mask.Length; i++)
        {
            if (Contains(mask[i]))
                return true;
        }
        return false;
    }

    public override string ToString() => string.Join(", ", CurrentIndexes.Where(index => index != 0));

    internal bool ContainsAny(QOVAMultiMask mask)
    {
        foreach (var index in mask.CurrentIndexes)
        {
            if (Has(index))
                return true;
        }
        return false;
    }

    private bool Has(int index) => Components[index] == 1;
}
