namespace Systems;

/// <summary>Lets the observer's camera go free as soon as the aim camera is there.</summary>
/// <remarks>The player cards that it also refreshes every frame are not on the observer screen yet.</remarks>
public sealed class ObserverUISystem : BaseSystem, IClientSide, IUpdatable
{
    private bool awaitingStart = true;

    public void UpdateLocal()
    {
        if (!awaitingStart || Owner.World.GetSingleComponent<CameraAimComponent>() is not { } aim)
            return;

        aim.StartObserve(FactionComponent.OBSERVER_FACTION);
        awaitingStart = false;
    }
}
