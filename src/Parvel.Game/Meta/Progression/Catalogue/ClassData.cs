namespace Parvel;

/// <summary>A class, and whether it is a hero that a player must own to play it.</summary>
public sealed class ClassData : CompositeData
{
    private readonly IntData _classId;
    private readonly BoolData _isHero;

    public ClassData()
    {
        _classId = Add("class_id", IntData.Any());
        _isHero = Add("hero", new BoolData(false));
    }

    public int ClassId
    {
        get => _classId.Value;
        set => _classId.Value = value;
    }

    public bool IsHero
    {
        get => _isHero.Value;
        set => _isHero.Value = value;
    }
}
