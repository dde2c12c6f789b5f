namespace Components;

/// <summary>The actions of one player, carried by that player's view.</summary>
public sealed class PlayerInput(InputActionMap actions) : Behaviour
{
    public InputActionMap Actions => actions;
}

/// <summary>The move action of the <see cref="PlayerInput"/> on the hero's view.</summary>
public sealed class PlayerInputComponent : BaseComponent, IInitable, INeedView
{
    private const string MoveAction = "move";

    private InputAction? move;

    public void Init() => move = Owner.FindView<PlayerInput>()?.Actions.Find(MoveAction);

    public Vector2 GetMoveValue() => move?.Vector ?? default;

    public void MoveEnable() => move?.Enable();

    public void MoveDisable() => move?.Disable();
}
