namespace Systems;

/// <summary>Sounds a cart that sets off, drives and comes to rest, looking at its speed five times a second.</summary>
public sealed class SoundCartSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IUpdateWithInterval,
        IReactCommand<AnimationMoveCommand>
{
    private float _speed;
    private bool _launched;

    public long IntervalInMilliseconds => 200;

    public void CommandReact(AnimationMoveCommand command) => _speed = command.Speed;

    public void UpdateLocal()
    {
        if (_launched && _speed == 0)
        {
            Owner.StopSound(AudioTriggerIdentifierMap.DriveCart);
            Owner.PlaySound(AudioTriggerIdentifierMap.OnCartIdle);
            _launched = false;
        }
        else if (!_launched && _speed != 0)
        {
            Owner.StopSound(AudioTriggerIdentifierMap.OnCartIdle);
            Owner.PlaySound(AudioTriggerIdentifierMap.OnMotionStart);
            Owner.PlaySound(AudioTriggerIdentifierMap.DriveCart);
            _launched = true;
        }
    }
}
