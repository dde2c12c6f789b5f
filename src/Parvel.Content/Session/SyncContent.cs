/*
 * Adds the components and systems of battle replication to the "NetworkManager" container, the one
 * that SessionContent fills with the connections, so both work on one entity.
 */
namespace Parvel.Content;

/// <summary>The client's end of a battle's replication.</summary>
public sealed class SyncContent : ContentModule
{
    /// <summary>
    /// The name must stay one of StartupContent's InitialContainers; under another name these
    /// systems would not be among the containers it starts.
    /// </summary>
    protected override void Define() =>
        Container("NetworkManager")
            .With<AwaitedSyncEntitiesComponent>()
            .With<TimeComponent>()
            .With<PlayerClassInfoComponent>()
            .With<RequestWaitTimeComponent>(request => request.WaitTime = 10)
            .System<NetworkSpawnEntitiesSystem>()
            .System<AddNetworkComponentFromServerSystem>()
            .System<UpdateComponentsNetworkSystem>()
            .System<UpdateCountersNetworkSystem>()
            .System<AbilitiesSyncGlobalSystem>()
            .System<CounterPredictionGlobalSystem>()
            .System<SyncClientPlayerInfoSystem>()
            .System<ClientTimeSystem>()
            .System<BeforeStartTimerSystem>()
            .System<PersonalizationClientGlobalSystem>()
            .System<PointIndexedSystem>();
}
