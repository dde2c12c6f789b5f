/*
 * Hands the sway config, the capacity and the running speed to the stack view of the character's
 * model. The model may load after movement commands have come, so the last speed is cached and
 * passed on once the view is found. Each newly loaded model repeats the search.
 */
namespace Systems;

/// <summary>Tells the stack on a character's back how to sway, and how fast the character runs.</summary>
public sealed class GoodsStackViewInertiaSystem
    : BaseSystem,
        IClientSide,
        IReactCommand<CharacterVisualDataLoadedCommand>,
        IReactCommand<AnimationMoveCommand>
{
    private float cachedSpeed;
    private GoodsStackViewInertiaConfigComponent configComponent = null!;
    private StackViewController? stackView;

    public override void InitSystem() => configComponent = Owner.GetGoodsStackViewInertiaConfigComponent();

    public void CommandReact(CharacterVisualDataLoadedCommand command)
    {
        stackView = Owner.FindView<StackViewController>();
        if (stackView is { } stack)
            (stack.Config, stack.Capacity, stack.Speed) = (configComponent, configComponent.Capacity, cachedSpeed);
    }

    public void CommandReact(AnimationMoveCommand command)
    {
        cachedSpeed = command.Speed;
        stackView.OrNull()?.Speed = command.Speed;
    }
}
