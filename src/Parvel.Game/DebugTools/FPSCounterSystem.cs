namespace Systems;

/// <summary>Shows the counter of frames and round trip when asked, at start where the settings say so, and on F3.</summary>
public sealed class FPSCounterSystem : BaseSystem, IClientSide, IUpdatable, IReactGlobalCommand<SetFPSCounterCommand>
{
    public const Key ToggleKey = Key.F3;

    private FPSCounterComponent counter = null!;

    public override void InitSystem()
    {
        counter = Owner.GetOrAddComponent<FPSCounterComponent>();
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

    public void UpdateLocal()
    {
        if (Input.WasPressed(ToggleKey))
            Owner.World.Command(new SetFPSCounterCommand(!counter.Enabled));
    }

    private void CreateCounter() =>
        Owner.World.Command(new ShowUICommand { UIIdentifier = UIIdentifierMap.FPSCounterUIIdentifier });

    private void DestroyCounter() => Owner.World.Command(new HideUICommand(UIIdentifierMap.FPSCounterUIIdentifier));
}
