namespace Parvel;

/// <summary>A class, and whether it is a hero that a player must own to play it.</summary>
public sealed class ClassData : CompositeData
{
    private readonly IntData classId;
    private readonly BoolData isHero;

    public ClassData()
    {
        classId = Add("class_id", IntData.Any());
        isHero = Add("hero", new BoolData(false));
    }

    public int ClassId
    {
        get => classId.Value;
        set => classId.Value = value;
    }

    public bool IsHero
    {
        get => isHero.Value;
        set => isHero.Value = value;
    }
}
