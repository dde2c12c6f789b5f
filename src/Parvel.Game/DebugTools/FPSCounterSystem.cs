namespace Systems;

/// <summary>
/// Shows the counter of frames and round trip when asked, and from the start where its setting says so: a client
/// launched with the developer's aids sets it.
/// </summary>
public sealed class FPSCounterSystem : BaseSystem, IClientSide, IReactGlobalCommand<SetFPSCounterCommand>
{
    private FPSCounterComponent counter = null!;

    public override void InitSystem()
    {
        counter = Owner.GetOrAddComponent<FPSCounterComponent>();
        if (LaunchOptions.Current.ShowsDeveloperAids)
            counter.EnableOnAwake = true;
        if (counter.EnableOnAwake)
            EnableFPSCounter();
    }

    public void EnableFPSCounter()
    {
        counter.Enabled = true;
        CreateCounter();
    }

    public void CommandGlobalReact(SetFPSCounterCommand command)
    {
        counter.Enabled = command.State;
        if (counter.Enabled)
            CreateCounter();
        else
            DestroyCounter();
    }

    private void CreateCounter() =>
        Owner.World.Command(new ShowUICommand { UIIdentifier = UIIdentifierMap.FPSCounterUIIdentifier });

    private void DestroyCounter() => Owner.World.Command(new HideUICommand(UIIdentifierMap.FPSCounterUIIdentifier));
}
