namespace Components;

/// <summary>A character's classes: its hero class at the bottom, and on top the class of a machine that it uses.</summary>
public sealed class ClassInfoComponent : NetworkVersionedBaseComponent, IComponentHeritage, IAfterSerializationComponent
{
    [Field(0)]
    public List<ClassAndTierInfo> ClassInfoStack = [];

    /// <summary>The hero class before the last replacement; never the default class, and 0 until there was one.</summary>
    [Field(1)]
    public int PreviousClass;

    /// <summary>Raised after each replicated update.</summary>
    public event Action? AfterSyncEvent;

    /// <summary>The top of the stack; an empty entry until the stack is filled.</summary>
    public ClassAndTierInfo GetActualClass() => ClassInfoStack is [.., var top] ? top : default;

    /// <summary>The bottom of the stack; an empty entry until the stack is filled.</summary>
    public ClassAndTierInfo GetBaseClass() => ClassInfoStack is [var bottom, ..] ? bottom : default;

    public void PushOverrideClass(int classId, int tierId) => ClassInfoStack.Add(new ClassAndTierInfo(classId, tierId));

    public void PopOverrideClass()
    {
        if (ClassInfoStack.Count > 1)
            ClassInfoStack.RemoveAt(ClassInfoStack.Count - 1);
    }

    /// <summary>Replaces the base class. This is the only change of the stack that marks the component dirty by itself.</summary>
    public void ReplaceClass(int classId, int tierId, bool silently = false)
    {
        var replacement = new ClassAndTierInfo(classId, tierId);
        if (ClassInfoStack[0] == replacement)
            return;

        TrySavePreviousClass();
        ClassInfoStack[0] = replacement;
        IsDirty |= !silently;
    }

    public void TrySavePreviousClass()
    {
        if (GetBaseClass() is { IsDefaultClass: false } current)
            PreviousClass = current.ClassId;
    }

    public void SetActualClass(int classId) => ClassInfoStack[^1] = ClassInfoStack[^1] with { ClassId = classId };

    /// <summary>Raises <see cref="AfterSyncEvent"/>. A record without the stack leaves it absent.</summary>
    public void AfterSync() => AfterSyncEvent?.Invoke();
}
