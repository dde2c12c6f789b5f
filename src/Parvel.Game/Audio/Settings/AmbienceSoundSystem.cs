namespace Systems;

/// <summary>Plays the battle's music and ambience, and swaps them for the storm's music while the storm rages.</summary>
public sealed class AmbienceSoundSystem
    : BaseSystem,
        IClientSide,
        IAfterEntityInit,
        IBeforeDisposeSystem,
        IReactGlobalCommand<WeatherIntencityChangedCommand>
{
    private int previousIntensity;

    private bool IsStormy => Owner.World.GetSingleSystem<SwitchWeatherSystem>() is { WeatherIntensity: > 0 };

    public override void InitSystem() =>
        Owner.PlaySound(IsStormy ? AudioTriggerIdentifierMap.OnStormStart : AudioTriggerIdentifierMap.OnInit);

    public void AfterEntityInit()
    {
        if (!IsStormy)
            Owner.PlaySound(AudioTriggerIdentifierMap.OnAfterInit);
    }

    // The storm's music is flat and loops, and nothing else ends it: it would play on into the menus once its location
    // has gone.
    public void BeforeDispose() => Owner.StopSound(AudioTriggerIdentifierMap.OnStormStart);

    // A storm that only grows or wanes keeps its music.
    public void CommandGlobalReact(WeatherIntencityChangedCommand command)
    {
        if (command.Intensity >= 1 && previousIntensity == 0)
        {
            Owner.StopInitSounds();
            Owner.PlaySound(AudioTriggerIdentifierMap.OnStormStart);
            previousIntensity = command.Intensity;
        }
        else if (command.Intensity == 0 && previousIntensity >= 1)
        {
            Owner.StopSound(AudioTriggerIdentifierMap.OnStormStart);
            InitSystem();
            AfterEntityInit();
            previousIntensity = 0;
        }
    }
}
