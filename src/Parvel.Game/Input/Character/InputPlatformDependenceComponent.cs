namespace Components;

/// <summary>Where the player aims, and whether a press may start an attack, whatever the device.</summary>
public sealed class InputPlatformDependenceComponent : BaseComponent, IClientSide
{
    /// <summary>On the ground: toward the mouse, or the skill stick's value.</summary>
    public Vector2 Direction;
    public Vector3 UnderMousePosition;

    /// <summary>The check that was added last decides.</summary>
    public event Func<bool>? OnCanExecuteAttack;

    public bool CheckCanExecuteAttack => OnCanExecuteAttack?.Invoke() ?? true;

    public override void Clone(IComponent from)
    {
        var source = (InputPlatformDependenceComponent)from;
        (Direction, UnderMousePosition) = (source.Direction, source.UnderMousePosition);
    }
}
