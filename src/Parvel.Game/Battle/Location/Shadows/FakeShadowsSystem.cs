/*
 * Remembers the last enable or disable command in a flag, and on each update combines it with the
 * entity's state into one SetState call on the view. The flag starts false, so the shadow stays
 * hidden until an enable command.
 */
namespace Systems;

/// <summary>Shows an entity's fake shadow while it is alive, switched on and its predicate holds.</summary>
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
        // Searched for again on each update until the view is found, then kept.
        fakeShadowView ??= Owner.FindView<FakeShadowView>();
        fakeShadowView?.SetState(
            shadowState
                && Owner.IsAlive()
                && Owner.TryGetQovaComponent(out FakeShadowComponent shadow)
                && (shadow.Predicate?.IsReady(Owner) ?? true)
        );
    }
}
