namespace Systems;

/// <summary>
/// Shows an entity's fake shadow while it is switched on, its predicate holds and the entity is seen, so that no shadow
/// lies where no model stands.
/// </summary>
public sealed class FakeShadowsSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactCommand<EnableFakeShadowCommand>,
        IReactCommand<DisableFakeShadowCommand>
{
    private bool shadowState;
    private FakeShadowView? fakeShadowView;

    public void CommandReact(EnableFakeShadowCommand command) => shadowState = true;

    public void CommandReact(DisableFakeShadowCommand command) => shadowState = false;

    public void UpdateLocal()
    {
        fakeShadowView ??= Owner.FindView<FakeShadowView>();
        fakeShadowView?.SetState(
            shadowState
                && Owner.IsSeen()
                && Owner.TryGetQovaComponent(out FakeShadowComponent shadow)
                && (shadow.Predicate?.IsReady(Owner) ?? true)
        );
    }
}
