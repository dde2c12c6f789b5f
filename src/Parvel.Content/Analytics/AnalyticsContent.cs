namespace Parvel.Content;

/// <summary>The analytics services' settings and the systems that feed them. Their keys come from the deployment.</summary>
public sealed class AnalyticsContent : ContentModule
{
    protected override void Define()
    {
        Container("Configs").With<DevToDevInitComponent>().System<DevToDevSystem>();

        Container("Player").System<AnalyticsObserveNameSystem>().System<AnalyticsStartBattleSearchSystem>();
    }
}
