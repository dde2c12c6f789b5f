namespace Components;

public enum ClassCategory
{
    AllClasses,
    Shooter,
    Tank,
    Support,
}

/// <summary>Groups the classes by role and picks one that a character's team still has room for.</summary>
public sealed class ClassCategoriesConfigComponent : BaseComponent
{
    [Field(0)]
    public Dictionary<ClassCategory, List<int>> ClassesCategories = [];

    public List<int>? GetClassesByCategory(ClassCategory category) => ClassesCategories.GetValueOrDefault(category);

    /// <summary>Whether the character may take the class. A world that sets no limits allows every class.</summary>
    public bool CheckClassLimits(EntityRef character, int classId)
    {
        var world = character.World;
        if (world.GetSingleComponent<ClassesLimitsSettingsComponent>() is not { } limits)
            return true;

        var others =
            world.GetSingleComponent<TeamInfoComponent>()?.GetOtherPlayersCountOfClass(character, classId) ?? 0;
        return others < limits.GetLimit(classId);
    }

    /// <summary>A random one of the classes that the character may take; 0 when there is none.</summary>
    public int GetRandomClassId(EntityRef character, IEnumerable<int>? classIds) =>
        classIds?.Shuffle().FirstOrDefault(classId => CheckClassLimits(character, classId)) ?? 0;

    /// <summary>A random allowed class of the category, else of all classes, else 0.</summary>
    public int ChooseRandomAvailableClassByCategory(EntityRef character, ClassCategory category)
    {
        var classId = GetRandomClassId(character, GetClassesByCategory(category));
        return classId != 0 ? classId : GetRandomClassId(character, GetClassesByCategory(ClassCategory.AllClasses));
    }
}
