namespace Systems;

/// <summary>Puts the hands of a cart's driver on its handles.</summary>
public sealed class TakeCartInHandViewSystem
    : BaseSystem,
        IClientSide,
        IReactComponentLocal<DeathTagComponent>,
        IReactComponentLocal<OccupiedSlotsComponent>
{
    private CartViewReferencesMonoComponent? cartViewReferencesMono;
    private EntityRef driver;

    public override void InitSystem() => cartViewReferencesMono = Owner.FindView<CartViewReferencesMonoComponent>();

    public void ComponentReact(DeathTagComponent component, ChangeTypes changeType) => ReleaseHands();

    /// <remarks>
    /// The hands go to whoever stands at the handles, not to whoever boarded first: a rider who climbed into the bed
    /// before anyone took the handles would otherwise reach for them from there.
    /// </remarks>
    public void ComponentReact(OccupiedSlotsComponent component, ChangeTypes changeType)
    {
        if (cartViewReferencesMono is not { } handles)
            return;

        if (!Owner.TryGetWheelOccupant(out var character))
            ReleaseHands();
        else
            SetHands(character, handles);
    }

    private void SetHands(EntityRef character, CartViewReferencesMonoComponent handles)
    {
        if (character.FindView<IKHands>() is not { } hands)
            return;

        driver = character;
        hands.InitIkHands(handles.LeftHand, handles.RightHand, isHardPosition: true, character);
    }

    private void ReleaseHands()
    {
        driver.FindView<IKHands>()?.ReleaseIkHands();
        driver = default;
    }
}
