namespace Parvel;

/// <summary>A list of ids, of any length.</summary>
public sealed class IntListData(int minValue = int.MinValue)
    : ListData<IntData>(int.MaxValue, () => new(minValue, int.MaxValue, 0))
{
    public void Add(int id) => Add().Value = id;

    public bool Contains(int id) => IndexOf(id) >= 0;

    public int IndexOf(int id)
    {
        for (var index = 0; index < Count; index++)
        {
            if (this[index].Value == id)
                return index;
        }

        return -1;
    }

    /// <summary>Appends an id unless the list holds it, and tells whether it did.</summary>
    public bool AddOnce(int id)
    {
        if (Contains(id))
            return false;

        Add(id);
        return true;
    }

    public bool Remove(int id)
    {
        var index = IndexOf(id);
        if (index >= 0)
            RemoveAt(index);

        return index >= 0;
    }
}
