namespace Systems;

/// <summary>Tells the stack on a character's back how to sway, and how fast the character runs.</summary>
public sealed class GoodsStackViewInertiaSystem
    : BaseSystem,
        IClientSide,
        IReactCommand<CharacterVisualDataLoadedCommand>,
        IReactCommand<AnimationMoveCommand>
{
    private float cachedSpeed;
    private GoodsStackViewInertiaConfigComponent _configComponent = null!;
    private StackViewController? _stackView;

    public override void InitSystem() => _configComponent = Owner.GetGoodsStackViewInertiaConfigComponent();

    public void CommandReact(CharacterVisualDataLoadedCommand command)
    {
        _stackView = Owner.FindView<StackViewController>();
        if (_stackView is { } stack)
            (stack.Config, stack.Capacity, stack.Speed) = (_configComponent, _configComponent.Capacity, cachedSpeed);
    }

    public void CommandReact(AnimationMoveCommand command)
    {
        cachedSpeed = command.Speed;
        _stackView.OrNull()?.Speed = command.Speed;
    }
}
