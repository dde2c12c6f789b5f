namespace Systems;

/// <summary>Puts the hands of a cart's driver on its handles.</summary>
public sealed class TakeCartInHandViewSystem
    : BaseSystem,
        IClientSide,
        IReactComponentLocal<DeathTagComponent>,
        IReactComponentLocal<OccupiedSlotsComponent>
{
    private CartViewReferencesMonoComponent? _cartViewReferencesMono;
    private EntityRef _driver;

    public override void InitSystem() => _cartViewReferencesMono = Owner.FindView<CartViewReferencesMonoComponent>();

    public void ComponentReact(DeathTagComponent component, ChangeTypes changeType) => ReleaseHands();

    public void ComponentReact(OccupiedSlotsComponent component, ChangeTypes changeType)
    {
        if (_cartViewReferencesMono is not { } handles)
            return;

        if (component.occupiedSlots is not [var first, ..])
            ReleaseHands();
        else if (Owner.World.TryGetEntityByID(first.Occupant, out var character))
            SetHands(character, handles);
    }

    private void SetHands(EntityRef character, CartViewReferencesMonoComponent handles)
    {
        if (character.FindView<IKHands>() is not { } hands)
            return;

        _driver = character;
        hands.InitIkHands(handles.LeftHand, handles.RightHand, isHardPosition: true, character);
    }

    private void ReleaseHands()
    {
        _driver.FindView<IKHands>()?.ReleaseIkHands();
        _driver = default;
    }
}
