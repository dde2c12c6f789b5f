namespace Components;

/// <summary>The entity is sent the player's input, unless it is paused.</summary>
public sealed class InputListenerTagComponent : PoolableComponent, IClientSide
{
    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            if (value && Owner.IsAlive())
                Owner.World.Command(new InputStopCommand(Owner.GUID));
        }
    }

    public override void Release() => IsPaused = false;
}
