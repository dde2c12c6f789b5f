namespace Systems;

/// <summary>Notes that an entity on a destruction timer has had its guaranteed update pass.</summary>
public sealed class DestroyEntityAfterDelayListenerSystem : BaseSystem, IUpdatable
{
    public void UpdateLocal()
    {
        if (Owner.TryGetQovaComponent<DestroyEntityAfterDelayComponent>(out var timer))
            timer.LiveAtLeastOneTick = false;
    }
}
