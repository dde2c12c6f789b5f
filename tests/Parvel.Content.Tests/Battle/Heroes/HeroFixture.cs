/*
 * Sets up a battle client in the constructor: host, world, four container entities, then scenery
 * with its walking grid and the battle stage. Derived tests put heroes in with SpawnLocal or
 * SpawnRemote and other map entities with Raise, hold keys with HoldFor and collect commands with
 * Overhear. Errors logged along the way are gathered in one list, and Dispose fails the test if
 * there are any.
 */
namespace Parvel.Content.Tests;

/// <summary>The real map, stage and hero containers on a stepped client, without a server.</summary>
public abstract class HeroFixture : IDisposable
{
    protected static readonly NetworkCommandContext FromServer = new(RoleNames.Battle);
    protected static readonly MapLayout Map = Maps.SmallBone;

    /// <summary>Level ground, with nothing near.</summary>
    protected static readonly Vector3 Meadow = new(-18, 0, 0);

    private readonly HostedWorld hosted;
    private readonly List<string> errors = [];

    protected HeroFixture()
        : this(Map) { }

    /// <summary>On another ground than the main map, for what must follow the ground being played.</summary>
    protected HeroFixture(MapLayout ground)
    {
        Host = EngineHost.Stepped(GameContent.Catalogue);
        // Subscribed before the world exists, so errors raised while it is being built count as
        // well.
        Host.Logger.Written += entry =>
        {
            if (entry.Severity >= LogSeverity.Error)
                errors.Add(entry.ToString());
        };
        hosted = new HostedWorld(Host, "client");
        ClientWorldManager.SetWorld(World);
        foreach (var name in (string[])["Configs", "Input", "GameLogic", "ClientSettings"])
            Start(name);

        var location = MapScenery.Build(ground);
        // The pathfinder sits in the scene, and its grid is also handed to the world's
        // NavGraphComponent, where the systems and the tests look for it.
        World.GetSingleComponent<NavGraphComponent>().Grid = location.Add(new Pathfinder(ground.CreateGrid())).Grid;
        BattleStage.AddTo(location, ground);
        location.Spawn();
        // The equipment arrives over some frames. A hero spawned earlier could find no entry for
        // its class.
        Host.RunUntil(() => World.GetSingleComponent<EquipmentAbilitiesGlobalComponent>().EquipmentByClassId.Count > 0);
    }

    protected EngineHost Host { get; }

    protected World World => hosted.World;

    public void Dispose()
    {
        // The world goes before the host that runs it. The errors are checked last, so those of
        // the shutdown count and a failing check leaves nothing undisposed.
        hosted.Dispose();
        Host.Dispose();
        Assert.Empty(errors);
    }

    protected static Vector3 PositionOf(EntityRef entity) => entity.GetTransformComponent().Position;

    protected EntityRef SpawnLocal(Vector3 position, int faction = 0)
    {
        var hero = Create(HeroContent.Local, position, faction);
        // The tag goes on before the hero is initialised, so its systems start on an entity
        // already marked as the main character.
        hero.GetOrAddComponent<MainCharacterTagComponent>();
        hero.InitCrossPlatform();
        LazyMainCharacter.SetMainCharacter(hero);
        hero.GetOrAddComponent<InputListenerTagComponent>();
        return Dressed(hero);
    }

    /// <summary>
    /// Differs from SpawnLocal in the container and in leaving out the main character tag, its
    /// registration and the input listener, so keys do not steer this hero.
    /// </summary>
    protected EntityRef SpawnRemote(Vector3 position, int faction = 0)
    {
        var hero = Create(HeroContent.Remote, position, faction);
        hero.InitCrossPlatform();
        return Dressed(hero);
    }

    /// <summary>Hands the hero a bare ability of the given type that reaches <paramref name="range"/> metres.</summary>
    protected EntityRef GiveAbility(EntityRef hero, int type, float range)
    {
        var ability = World.EntityPool.Pop();
        ability.GetOrAddComponent<AbilityTypeComponent>().Index = type;
        // The reach is a counter of the ability, written straight into the dictionary, so an entry
        // under the same key is replaced.
        ability.GetOrAddComponent<CounterCollectionComponent>().counters[CountersMap.RadiusAbility] = new Counter
        {
            Id = CountersMap.RadiusAbility,
            Amount = range,
        };
        hero.GetOrAddComponent<AbilitiesHolderComponent>().AddAbility(ability);
        return ability;
    }

    protected void HoldFor(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, key => Input.Devices.Press(key));
        Host.RunFor(seconds);
        Array.ForEach(keys, key => Input.Devices.Release(key));
        // One more frame lets the systems notice the release before the caller checks anything, so
        // a hold lasts a frame longer than asked.
        Host.Step();
    }

    /// <summary>The live list of the commands of one type that reach the world from now on.</summary>
    protected List<T> Overhear<T>()
        where T : struct, IGlobalCommand
    {
        // The listener needs an owner to be bound, and borrows the entity that carries the
        // NavGraphComponent.
        var listener = new Listener<T> { Owner = World.GetSingleComponent<NavGraphComponent>().Owner };
        World.BindReactGlobalCommand(listener, listener);
        return listener.Heard;
    }

    /// <summary>The session is left out: these tests connect to nothing.</summary>
    private void Start(string container)
    {
        var entity = World.EntityPool.Pop(container);
        Assets.Get<EntityContainer>(container).FillEntity(entity);
        // Only the listed systems of this container stay. The others are removed before Init and
        // so never start; a test that relies on a further one has to have it added to this list.
        if (container == "GameLogic")
            entity.GetAllSystems.RemoveAll(system =>
                system
                    is not (
                        DynamicGridObstacleGlobalSystem
                        or DeleteEntityWhenOutsideAStarSystem
                        or PositionQuerySystem
                        or FindTargetsSystem
                        or ActionTagretVisualSystem
                        or HealthFlashingIndicationGlobalSystem
                        or SpawnVFXGlobalSystem
                    )
            );
        entity.Init();
    }

    /// <summary>
    /// Gets the pooled view first, stepping the host until it is ready, and then fills the entity
    /// from its container. The result is not initialised yet: the caller adds what must be there
    /// beforehand and then does that itself. The faction is set silently, and the synced position
    /// takes only X and Z.
    /// </summary>
    protected EntityRef Create(string containerName, Vector3 position, int faction)
    {
        var container = Assets.Get<EntityContainer>(containerName);
        var hero = Host.RunUntil(
            World.Pools.GetActorFromPool(container.GetComponent<ViewReferenceComponent>(), new(position))
        );
        container.FillEntity(hero);
        hero.GetCounterCollectionComponent().Set(CountersMap.Faction, faction, silently: true);
        hero.GetSyncTransformComponent().Position = position.XZ;
        return hero;
    }

    /// <summary>Puts up an entity of the map, such as a building or a tree, from its container and its pooled view.</summary>
    protected EntityRef Raise(string containerName, Vector3 at, Quaternion? rotation = null)
    {
        var container = Assets.Get<EntityContainer>(containerName);
        var entity = Host.RunUntil(
            World.Pools.GetActorFromPool(container.GetComponent<ViewReferenceComponent>(), new(at, rotation))
        );
        container.FillEntity(entity);
        // Unlike Create, this initialises the entity and runs a frame, so its systems have had a
        // turn before a hero walks near it.
        entity.Init();
        Host.Step();
        return entity;
    }

    private EntityRef Dressed(EntityRef hero)
    {
        // The model turns up some frames after initialisation, and tests read its parts straight
        // after spawning.
        Host.RunUntil(() => hero.FindView<CharacterMonoComponent>() is not null);
        Host.Step();
        return hero;
    }

    private sealed class Listener<T> : BaseSystem, IReactGlobalCommand<T>
        where T : struct, IGlobalCommand
    {
        public List<T> Heard { get; } = [];

        public void CommandGlobalReact(T command) => Heard.Add(command);
    }
}
