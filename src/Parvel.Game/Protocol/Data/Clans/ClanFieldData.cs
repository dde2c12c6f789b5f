namespace Parvel;

/// <summary>One text of a clan, and how many of its free changes are used up.</summary>
public sealed class ClanFieldData : CompositeData
{
    private readonly StringData text;
    private readonly IntData freeChangingCount;

    public ClanFieldData(ClanFieldDescription field)
    {
        text = Add("value", new StringData(field.MaxLenght));
        freeChangingCount = Add("free_changing_count", new IntData(0, Math.Max(field.FreeChangingCount, 1), 0));
    }

    public string? Value
    {
        get => text.Value;
        set => text.Value = value;
    }

    public int FreeChangingCount
    {
        get => freeChangingCount.Value;
        set => freeChangingCount.Value = value;
    }

    public void Reset()
    {
        Value = null;
        FreeChangingCount = 0;
    }
}
