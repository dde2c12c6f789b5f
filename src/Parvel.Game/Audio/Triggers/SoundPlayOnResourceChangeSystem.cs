namespace Systems;

/// <summary>Sounds goods changing hands at its place, at most twice a second however many crafts come.</summary>
public sealed class SoundPlayOnResourceChangeSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IUpdateWithInterval,
        IReactGlobalNetworkCommand<ChangeResourceResponseCommand>
{
    private bool needPlay;

    public long IntervalInMilliseconds => 500;

    public void CommandGlobalNetworkReact(ChangeResourceResponseCommand command, NetworkCommandContext context)
    {
        if (command.Result && command.Source == Owner.GUID)
            needPlay = true;
    }

    public void UpdateLocal()
    {
        if (!needPlay)
            return;

        needPlay = false;
        Owner.PlaySound(AudioTriggerIdentifierMap.ResourceChange);
    }
}
