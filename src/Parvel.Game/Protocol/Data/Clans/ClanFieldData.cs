namespace Parvel;

/// <summary>One text of a clan, and how many of its free changes are used up.</summary>
public sealed class ClanFieldData : CompositeData
{
    private readonly StringData _value;
    private readonly IntData _freeChangingCount;

    public ClanFieldData(ClanFieldDescription field)
    {
        _value = Add("value", new StringData(field.MaxLenght));
        _freeChangingCount = Add("free_changing_count", new IntData(0, Math.Max(field.FreeChangingCount, 1), 0));
    }

    public string? Value
    {
        get => _value.Value;
        set => _value.Value = value;
    }

    public int FreeChangingCount
    {
        get => _freeChangingCount.Value;
        set => _freeChangingCount.Value = value;
    }

    public void Reset()
    {
        Value = null;
        FreeChangingCount = 0;
    }
}
