namespace Systems;

/// <summary>Destroys its owner in the first update after the time has run out.</summary>
public sealed class DestroyActorAfterDelaySystem : BaseSystem, IUpdatable, IClientSide
{
    public float DelayTime = 2;

    public void UpdateLocal()
    {
        if (DelayTime < 0)
            Owner.World.Command(new DestroyEntityWorldCommand(Owner));
        else
            DelayTime -= Time.Delta;
    }
}
