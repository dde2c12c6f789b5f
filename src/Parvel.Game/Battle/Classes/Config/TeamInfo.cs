namespace Components;

/// <summary>How many members of one team play each class.</summary>
public sealed class TeamInfo
{
    [Field(0)]
    public Dictionary<int, int> selectedPlayerClassesCount = [];

    public void AddClass(int classId) =>
        selectedPlayerClassesCount[classId] = selectedPlayerClassesCount.GetValueOrDefault(classId) + 1;

    /// <summary>An override class counts as full, so that nobody can choose it.</summary>
    public int GetClassCount(int classId) =>
        ClassAndTierInfo.IsHeroClass(classId) ? selectedPlayerClassesCount.GetValueOrDefault(classId) : int.MaxValue;
}
