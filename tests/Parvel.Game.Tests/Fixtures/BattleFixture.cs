using QOVAFramework.AI;
using QOVAFramework.AI.Helpers;

namespace Parvel.Game.Tests;

/// <summary>A world on a stepped engine, with shorthands for entities that carry counters and stand somewhere.</summary>
public abstract class BattleFixture : WorldFixture
{
    protected EngineHost Host { get; } = EngineHost.Stepped(new AssetCatalogue());

    public override void Dispose()
    {
        base.Dispose();
        Host.Dispose();
    }

    /// <summary>Counters that start at the given amounts, which are also their defaults.</summary>
    public static CounterCollectionComponent Amounts(params (int Id, float Amount)[] amounts) =>
        new()
        {
            counters = amounts.ToDictionary(
                entry => entry.Id,
                ICounter (entry) =>
                    new Counter
                    {
                        Id = entry.Id,
                        Default = entry.Amount,
                        Amount = entry.Amount,
                    }
            ),
        };

    protected static CounterCollectionComponent Side(float faction) => Amounts((CountersMap.Faction, faction));

    protected static ModifierWithData Bonus(
        int counterId,
        float amount,
        ModifierCalculationType type = ModifierCalculationType.Add,
        ModifierData data = default
    ) => new(new Modifier(amount, type, ModifierValueType.Value, counterId), data);

    protected static ModifiersCollectionComponent Modifiers(params ModifierWithData[] modifiers) =>
        new() { SerializedModifiers = [.. modifiers] };

    protected static AbilityOwnerComponent UsedBy(EntityRef user) => new() { OwnerGuid = user.GUID };

    protected static int[] Hashes<T>() => [IndexGenerator.GetIndexForType(typeof(T))];

    /// <summary>Sends one component's record to another, as replication does.</summary>
    protected static void Replicate<T>(T from, T to)
        where T : class, IComponent =>
        ResolversMap.Instance.FillComponentFromBytes(
            new ForwardDataSequence(ResolversMap.Instance.SerializeComponent(from)),
            to
        );

    /// <summary>A bot's tree that drives the hero, with one skill in every slot.</summary>
    protected static BaseBehaviourTree Drive(EntityRef hero, IMovement? movable = null)
    {
        var tree = new BehaviourTree();
        var skill = new SkillUsage(SkillType.WhiteAttack, tree);
        tree.Init(hero, movable!, skill, skill, skill, skill);
        return tree;
    }

    protected EntityRef SpawnAt(float x, float z, params IHaveOwner[] parts)
    {
        var view = SceneObject.Create("View");
        view.Position = new Vector3(x, 0, z);
        return Spawn([new ViewComponent { SceneObject = view }, new TransformComponent(), .. parts]);
    }

    /// <summary>The live list of the commands of one type that reach the world from now on.</summary>
    protected List<T> Overhear<T>()
        where T : struct, IGlobalCommand
    {
        var listener = new Listener<T> { Owner = Spawn() };
        World.BindReactGlobalCommand(listener, listener);
        return listener.Heard;
    }

    /// <summary>The live list of the network commands of one type that reach the world from now on.</summary>
    protected List<T> OverhearNetwork<T>()
        where T : struct, INetworkCommand
    {
        var listener = new NetworkListener<T> { Owner = Spawn() };
        World.BindReactGlobalNetworkCommand(listener, listener);
        return listener.Heard;
    }

    /// <summary>Connects the world's user role to a server that counts the requests it is sent.</summary>
    protected CountingServer ServeUserRole()
    {
        var server = new CountingServer();
        var connections = new ConnectionsHolderComponent();
        Spawn(connections, new UserDataHolderComponent());
        connections.Hosts[RoleNames.User] = Spawn(
            new ConnectionHostComponent { RoleName = RoleNames.User, Peer = server.Peer }
        );
        return server;
    }

    private sealed class Listener<T> : BaseSystem, IReactGlobalCommand<T>
        where T : struct, IGlobalCommand
    {
        public List<T> Heard { get; } = [];

        public void CommandGlobalReact(T command) => Heard.Add(command);
    }

    private sealed class NetworkListener<T> : BaseSystem, IReactGlobalNetworkCommand<T>
        where T : struct, INetworkCommand
    {
        public List<T> Heard { get; } = [];

        public void CommandGlobalNetworkReact(T command, NetworkCommandContext context) => Heard.Add(command);
    }
}
