/*
 * When an entity loses its CharacterOccupiedTagComponent, sets its height to 0 and keeps x and z;
 * an entity without a TransformComponent is left alone.
 */
namespace Systems;

/// <summary>Puts whoever leaves a seat back on the ground.</summary>
public sealed class SetCorrectPositionAfterOccupiedSystem
    : BaseSystem,
        IClientSide,
        IReactComponentGlobal<CharacterOccupiedTagComponent>
{
    public void ComponentReactGlobal(CharacterOccupiedTagComponent component, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Removed && component.Owner.TryGetQovaComponent(out TransformComponent transform))
            transform.SetPosition(transform.Position.WithY(0));
    }
}
