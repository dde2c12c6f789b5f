namespace Systems;

/// <summary>Sounds a cart that sets off, drives and comes to rest, looking at its speed five times a second.</summary>
public sealed class SoundCartSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IUpdateWithInterval,
        IReactCommand<AnimationMoveCommand>
{
    private float speed;
    private bool launched;

    public long IntervalInMilliseconds => 200;

    public void CommandReact(AnimationMoveCommand command) => speed = command.Speed;

    public void UpdateLocal()
    {
        if (launched && speed == 0)
        {
            Owner.StopSound(AudioTriggerIdentifierMap.DriveCart);
            Owner.PlaySound(AudioTriggerIdentifierMap.OnCartIdle);
            launched = false;
        }
        else if (!launched && speed != 0)
        {
            Owner.StopSound(AudioTriggerIdentifierMap.OnCartIdle);
            Owner.PlaySound(AudioTriggerIdentifierMap.OnMotionStart);
            Owner.PlaySound(AudioTriggerIdentifierMap.DriveCart);
            launched = true;
        }
    }
}
