namespace Systems;

/// <summary>Follows the storm's intensity with the sky of the location, and tells the world of each change.</summary>
public sealed class SwitchWeatherSystem : BaseSystem, IClientSide, IAfterEntityInit, IUpdatable
{
    private Weather? weatherMonoBeh;
    private EntityRef stormEntity;

    public int WeatherIntensity { get; private set; }

    public override void InitSystem()
    {
        WeatherIntensity = 0;
        weatherMonoBeh = Owner.View?.SceneObject.GetInChildren<Weather>(includeInactive: true);
    }

    public void AfterEntityInit() => SetWeather(0);

    public void UpdateLocal()
    {
        GetStorm();
        UpdateWeather();
    }

    /// <summary>The storm comes with overtime, and may be replaced by another; the last one found is kept until it goes.</summary>
    private void GetStorm()
    {
        if (!stormEntity.IsAlive())
            stormEntity = Owner.World.GetSingleSystem<EndGameStormSystem>()?.Owner ?? default;
    }

    private void UpdateWeather()
    {
        if (
            stormEntity.IsAlive()
            && stormEntity.TryGetAmount(CountersMap.WeatherIntensity, out var amount)
            && (int)amount != WeatherIntensity
        )
            SetWeather((int)amount);
    }

    private void SetWeather(int intensity)
    {
        WeatherIntensity = intensity;
        weatherMonoBeh?.SetIntensity(intensity);
        Owner.World.Command(new WeatherIntencityChangedCommand(intensity));
    }
}
