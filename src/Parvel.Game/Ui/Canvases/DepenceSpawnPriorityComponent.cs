namespace Components;

public enum SpawnPriorityType
{
    Before,
    After,
}

/// <summary>Places a UI part before or after another one when it is spawned.</summary>
public sealed class DepenceSpawnPriorityComponent : BaseComponent
{
    public SpawnPriorityType priorityType;
    public UIIdentifier? uiIdentifier;

    public override void Clone(IComponent from)
    {
        var source = (DepenceSpawnPriorityComponent)from;
        priorityType = source.priorityType;
        uiIdentifier = source.uiIdentifier;
    }

    public (SpawnPriorityType Priority, int UIId) GetDepence() => (priorityType, uiIdentifier?.Id ?? 0);
}
