/*
 * Sets up a client world in which a derived test plays the server. The constructor registers a
 * view and a container in the host's catalogue, spawns one entity with the connection, time and
 * sync systems, and hooks the world's update calls into the host's frame phases. A test then packs
 * components with Packed or Snapshot, passes a command to the world with Receive, and runs frames
 * of the host so that the systems can act on it.
 */
namespace Parvel.Game.Tests;

/// <summary>A client world with the systems that take a server's entities and their changes.</summary>
public abstract class SyncFixture : BattleFixture
{
    protected const string Thing = "Thing";

    protected SyncFixture()
    {
        // The container is built once and each request for Thing gets this same instance, while
        // each request for "View" makes a new SceneObject.
        var container = new EntityContainer { Name = Thing };
        container.Components.Add(new ViewReferenceComponentBluePrint { Values = view => view.ViewReference = "View" });
        Host.Catalogue.Add("View", () => new SceneObject("View"));
        Host.Catalogue.Add(Thing, () => container);

        Network = Spawn(
            new ConnectionsHolderComponent(),
            new UserDataHolderComponent(),
            new ServerInfoComponent { ServerTickMs = 100 },
            new TimeComponent(),
            new NetworkEntitiesHolderComponent(),
            new NetworkSpawnEntitiesSystem(),
            new AddNetworkComponentFromServerSystem(),
            new UpdateComponentsNetworkSystem(),
            new UpdateCountersNetworkSystem(),
            new AbilitiesSyncGlobalSystem(),
            new CounterPredictionGlobalSystem(),
            new ClientTimeSystem()
        );
        Host.On(FramePhase.Update, World.GlobalUpdateSystem.Update);
        Host.On(FramePhase.LateUpdate, World.GlobalUpdateSystem.LateUpdate);
        // FinishUpdate is read anew whenever the phase runs, so handlers added after construction
        // are called too, and having none is fine.
        Host.On(FramePhase.LateUpdate, () => World.GlobalUpdateSystem.FinishUpdate?.Invoke());
    }

    protected EntityRef Network { get; }

    /// <summary>The entity that the server talks about.</summary>
    protected Guid Id { get; } = Guid.NewGuid();

    /// <summary>The container of a component that belongs to no entity, as the server writes it.</summary>
    protected static ComponentDataContainer Packed(IComponent component) =>
        ResolversMap.Instance.GetLooseComponentContainer(component);

    /// <summary>
    /// The container id goes in front of the given components, so even a snapshot without arguments
    /// names Thing as its container.
    /// </summary>
    protected static EntityResolver Snapshot(Guid guid, params IComponent[] components) =>
        new() { Guid = guid, Components = [Packed(new ActorContainerID { ID = Thing }), .. components.Select(Packed)] };

    protected void Receive<T>(T command)
        where T : struct, INetworkCommand => World.NetworkCommand(command, new NetworkCommandContext(RoleNames.Battle));

    /// <summary>
    /// Takes an entity from the pool under Id and fills it before Init, so that the parts are
    /// already there when it initialises.
    /// </summary>
    protected EntityRef Arrive(params IHaveOwner[] parts)
    {
        var entity = Fill(World.EntityPool.Pop(guid: Id), parts);
        entity.Init();
        return entity;
    }
}
