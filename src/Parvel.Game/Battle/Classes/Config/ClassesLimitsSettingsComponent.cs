namespace Components;

/// <summary>How many members of one team may play each class.</summary>
public sealed class ClassesLimitsSettingsComponent : BaseComponent
{
    [Field(0)]
    public Dictionary<int, int> Limits = [];

    [Field(1)]
    public int DefaultLimit;

    public override void Clone(IComponent from) => DefaultLimit = ((ClassesLimitsSettingsComponent)from).DefaultLimit;

    public int GetLimit(int classId) => Limits.GetValueOrDefault(classId, DefaultLimit);
}
