using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>What rules see of their room: the world, the map, the seats and the clock, and the means to change them.</summary>
public sealed class Match : BaseComponent, IServerSide
{
    private double? startedAt;

    internal Match(World world, MatchPlan plan)
    {
        (World, Plan) = (world, plan);
        Intents = new Intents(this);
        Grid = Map.CreateGrid();
        Seats = [.. SeatPlayers()];
        Observers =
        [
            .. Plan
                .Players.Where(player => player.Faction == FactionComponent.OBSERVER_FACTION)
                .Select((player, index) => new Seat(this, FactionComponent.OBSERVER_FACTION, index, player)),
        ];
    }

    public World World { get; }
    public MatchPlan Plan { get; }
    public RoomKind Kind => Plan.Kind;
    public BattleOptions Options => Plan.Options;
    public MapLayout Map => Kind.Map;

    /// <summary>The terrain, with the obstacles of living entities on it.</summary>
    public PathGrid Grid { get; }

    /// <summary>Faction 0's five, then faction 1's.</summary>
    public Seat[] Seats { get; }

    /// <summary>Those who watch the whole match from no side, with no hero on the field.</summary>
    public Seat[] Observers { get; }

    /// <summary>The replicated entity that holds what is true of the whole match.</summary>
    public EntityRef Info { get; internal set; }

    /// <summary>By faction: the entities that hold what a side has in common.</summary>
    public EntityRef[] FactionManagers { get; } = new EntityRef[MatchNumbers.Factions];

    public MatchPhase Phase { get; private set; }

    /// <summary>Whether the gates have opened and nobody has won yet.</summary>
    public bool IsUnderWay => Phase is MatchPhase.Playing or MatchPhase.Overtime;

    /// <summary>Seconds since the gates opened; 0 before.</summary>
    public float Elapsed => (float)(Time.Elapsed - startedAt ?? 0);

    public int? Winner { get; private set; }

    internal Intents Intents { get; }
    internal Outbox Outbox { get; } = new();

    /// <summary>The match's rule of a type, for one rule to call another.</summary>
    public T Rule<T>()
        where T : Rule =>
        World.GetSingleSystem<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} applies.");

    /// <summary>The entity with this GUID; empty when there is none.</summary>
    public EntityRef Find(Guid guid) => World.TryGetEntityByID(guid, out var entity) ? entity : default;

    /// <summary>The seat whose hero or slot manager this is.</summary>
    public Seat? SeatOf(EntityRef entity)
    {
        foreach (var seat in Seats)
        {
            if (entity.HasEntity && (seat.Hero == entity || seat.Manager == entity))
                return seat;
        }

        return null;
    }

    public Seat? SeatSteering(EntityRef entity)
    {
        foreach (var seat in Seats)
        {
            if (entity.HasEntity && seat.Steered == entity)
                return seat;
        }

        return null;
    }

    /// <summary>Makes an entity that every client gets too. Whatever is done to it within this tick arrives with it.</summary>
    /// <param name="prepare">Runs before the entity is initialised, and so before any rule hears of it.</param>
    public EntityRef Spawn(
        string container,
        Spot spot = default,
        int? faction = null,
        Action<EntityRef>? prepare = null
    )
    {
        var entity = Build(container, spot, faction);
        entity.GetOrAddComponent<NetworkEntityTagComponent>();
        return Start(entity, prepare);
    }

    /// <summary>Makes an entity that only the server has, such as a projectile or a zone.</summary>
    public EntityRef SpawnUnseen(
        string container,
        Spot spot = default,
        int? faction = null,
        Action<EntityRef>? prepare = null
    ) => Start(Build(container, spot, faction), prepare);

    /// <summary>Makes an entity with no place in the world and leaves it uninitialised: an ability for a holder, say.</summary>
    public EntityRef Create(string container)
    {
        var entity = World.EntityPool.Pop(container);
        Assets.Get<EntityContainer>(container).FillEntity(entity);
        return entity;
    }

    /// <summary>Destroys the entity at the end of the tick, on the server and on every client.</summary>
    public void Despawn(EntityRef entity) => World.Command(new DestroyEntityWorldCommand(entity));

    /// <summary>Puts an entity somewhere else at once, where merely moving it would make clients walk it there.</summary>
    public void Teleport(EntityRef entity, Spot spot)
    {
        entity.GetTransformComponent().SetPositionAndRotation(spot.Position, spot.Rotation);
        Send(Audience.All, new ForceMoveNetworkCommand(spot.Position.XZ, spot.Yaw), entity);
    }

    /// <summary>Sends a command at the end of the tick, after the tick's changes and before its removals.</summary>
    /// <param name="addressee">The entity whose systems are to get it; left out, the client's world does.</param>
    public void Send<T>(Audience to, T command, EntityRef addressee = default)
        where T : struct, INetworkCommand => Outbox.Add(to, command, addressee.GUID);

    /// <summary>Only the first call counts.</summary>
    public void EndMatch(int winner)
    {
        Winner ??= winner;
        Advance(MatchPhase.Over);
    }

    internal void Advance(MatchPhase phase)
    {
        if (phase <= Phase)
            return;

        Phase = phase;
        if (IsUnderWay)
            startedAt ??= Time.Elapsed;
        World.Command(new MatchPhaseCommand(phase));
    }

    internal void Open(params ISystem[] services)
    {
        SharedContent.PublishTemplates();
        new SceneObject("Terrain").Having(new Pathfinder(Grid)).Spawn();

        // With every container at hand, whatever an entity loads is there before its spawn returns.
        foreach (var container in EngineHost.Current.Catalogue.All<EntityContainer>())
            World.Pools!.ContainerPools[container.Name] = container;

        var room = Create(RoomContent.Services);
        room.AddQovaComponent(this);
        var rules = LocalServer.Rule.CreateAll(this);
        foreach (var system in services.Concat(rules))
            room.AddQovaSystem(system);

        room.Init();
        rules.ForEach(Intents.Register);
        rules.ForEach(rule => rule.SetUp());
        World.Command(new EntitiesWasSpawnedOnLocationCommand());
    }

    private static EntityRef Start(EntityRef entity, Action<EntityRef>? prepare)
    {
        prepare?.Invoke(entity);
        entity.Init();
        return entity;
    }

    private EntityRef Build(string container, Spot spot, int? faction)
    {
        var body = SceneObject.Create(container);
        body.SetPose(spot.Position, spot.Rotation);
        var entity = body.CreateEntity(World);
        Assets.Get<EntityContainer>(container).FillEntity(entity);

        // An after-life is for show, and nobody is watching here.
        entity.RemoveQovaComponent<AfterLifeTagComponent>();
        var counters = entity.GetOrAddComponent<CounterCollectionComponent>();
        if (faction is { } side)
        {
            counters.Set(CountersMap.Faction, side, silently: true);
            entity.GetOrAddComponent<FactionComponent>();
        }

        return entity;
    }

    private IEnumerable<Seat> SeatPlayers()
    {
        List<Player>[] teams =
        [
            [],
            [],
        ];
        var playing = Plan.Players.Where(player => player.Faction != FactionComponent.OBSERVER_FACTION);
        foreach (var player in playing.OrderBy(player => player.Faction is null))
            teams[player.Faction ?? (teams[1].Count < teams[0].Count ? 1 : 0)].Add(player);

        if (teams.Any(team => team.Count > MatchNumbers.TeamSize))
            throw new ArgumentException($"A side has only {MatchNumbers.TeamSize} seats.");

        var standIns = StandInNames();
        return from faction in Enumerable.Range(0, MatchNumbers.Factions)
            from slot in Enumerable.Range(0, MatchNumbers.TeamSize)
            select new Seat(
                this,
                faction,
                slot,
                teams[faction].ElementAtOrDefault(slot),
                standIns[faction * MatchNumbers.TeamSize + slot]
            );
    }

    /// <summary>
    /// A name for each seat, drawn afresh for every match, none twice and none that a player of the match goes by, so
    /// that neither a bot and a player nor two bots are told apart only by their places. A seeded match draws the same.
    /// </summary>
    private string[] StandInNames()
    {
        var random = Plan.Options.Seed is { } seed ? new Random(seed) : Random.Shared;
        var free = MatchNumbers
            .StandInNames.Except(Plan.Players.Select(player => player.Name), StringComparer.OrdinalIgnoreCase)
            .ToArray();
        random.Shuffle(free);
        return free.Length >= MatchNumbers.Factions * MatchNumbers.TeamSize
            ? free
            : throw new InvalidOperationException("Too few names are left for the heroes of empty seats.");
    }
}
