/*
 * Passes each command straight to the entity's RealShadowsView and stores nothing, so a command
 * that finds no view has no effect on one that appears later.
 */
namespace Systems;

/// <summary>Switches the shadows that an entity's renderers cast.</summary>
public sealed class RealShadowsSystem
    : BaseSystem,
        IClientSide,
        IReactCommand<EnableRealShadowCommand>,
        IReactCommand<DisableRealShadowCommand>
{
    public void CommandReact(EnableRealShadowCommand command) => Owner.FindView<RealShadowsView>()?.Enable();

    public void CommandReact(DisableRealShadowCommand command) => Owner.FindView<RealShadowsView>()?.Disable();
}
