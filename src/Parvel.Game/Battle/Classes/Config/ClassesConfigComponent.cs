namespace Components;

/// <summary>Every class of the game, by class id.</summary>
public sealed class ClassesConfigComponent : BaseComponent
{
    [Field(0)]
    public Dictionary<int, CharacterClassData> classesData = [];

    /// <summary>The class table of the progression catalogue.</summary>
    public DictionaryData<ClassData> CreateQvdClasses()
    {
        var classes = new DictionaryData<ClassData>(int.MaxValue, () => new ClassData());
        foreach (var (classId, config) in classesData)
        {
            var entry = classes.Add(classId);
            entry.ClassId = classId;
            entry.IsHero = config.isHero;
        }

        return classes;
    }
}
