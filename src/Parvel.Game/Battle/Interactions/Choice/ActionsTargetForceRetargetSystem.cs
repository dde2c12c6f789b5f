namespace Systems;

/// <summary>Turns a hero's actions on what it has just got into, without waiting for the next look round.</summary>
public sealed class ActionsTargetForceRetargetSystem
    : BaseSystem,
        IClientSide,
        IReactComponentLocal<CharacterOccupiedTagComponent>
{
    public void ComponentReact(CharacterOccupiedTagComponent component, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Added)
            Owner.GetActionTargetComponent()?.Target = component.Occupation;
    }
}
