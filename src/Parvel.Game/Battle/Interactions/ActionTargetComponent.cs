namespace Components;

/// <summary>The entity that a hero's action abilities act on.</summary>
public sealed class ActionTargetComponent : BaseComponent
{
    /// <summary>Empty when there is none.</summary>
    [Field(0)]
    public Guid Target;
}
