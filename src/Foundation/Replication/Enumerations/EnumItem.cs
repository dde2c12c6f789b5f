namespace Foundation;

/// <summary>An entry of a table. Documents name it by id; the binary forms carry its index.</summary>
public interface IEnumItem : IIdentified
{
    int Index { get; }
}

/// <summary>The base of table entries; <paramref name="index"/> is the position that the entry will be added at.</summary>
public abstract class EnumItem(string id, int index) : Identified(id), IEnumItem
{
    public int Index { get; } = index;
}
