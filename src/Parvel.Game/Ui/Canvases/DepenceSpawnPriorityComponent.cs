namespace Components;

public enum PriorityType
{
    Before,
    After,
}

/// <summary>Places a UI part before or after another one when it is spawned.</summary>
public sealed class DepenceSpawnPriorityComponent : BaseComponent
{
    public PriorityType priorityType;
    public UIIdentifier? uiIdentifier;

    public override void Clone(IComponent from)
    {
        var source = (DepenceSpawnPriorityComponent)from;
        priorityType = source.priorityType;
        uiIdentifier = source.uiIdentifier;
    }

    public (PriorityType Priority, int UIId) GetDepence() => (priorityType, uiIdentifier?.Id ?? 0);
}
