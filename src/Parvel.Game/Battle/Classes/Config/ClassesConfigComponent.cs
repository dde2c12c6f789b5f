namespace Components;

/// <summary>Every class of the game, by class id.</summary>
public sealed class ClassesConfigComponent : BaseComponent
{
    [Field(0)]
    public Dictionary<int, CharacterClassData> classesData = [];
}
