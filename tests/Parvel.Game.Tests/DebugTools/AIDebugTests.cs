/*
 * Covers both ends of the bot debugging tools: recording what arrives and sending what is to be
 * drawn. In the first half, commands built by Trace go through AIDebugGlobalSystem into an
 * AIDebugComponent, or a test fills that component directly, and the stored keys and nodes are
 * read back. In the second half, ImageSender stands in for the network and keeps what the drawing
 * helpers pass to it, with StraightPath as a predictable route.
 */
using QOVAFramework.AI;
using QOVAFramework.AI.Nodes;

namespace Parvel.Game.Tests.DebugTools;

public sealed class AIDebugTests : BattleFixture
{
    /// <summary>
    /// Random ids, made once per run and shared by the tests; only their identity matters.
    /// </summary>
    private static readonly Guid Bot = Guid.NewGuid();
    private static readonly Guid Node = Guid.NewGuid();

    /// <summary>
    /// Keys and nodes may each be null, which differs from empty: the tests use a null node map to
    /// show that it still replaces the previous one.
    /// </summary>
    private static AIDebugCommand Trace(
        int tree,
        Dictionary<string, string>? keys,
        bool isTeam = false,
        Dictionary<Guid, ActiveNodeInfo>? nodes = null
    ) => new(Bot, tree, keys, isTeam, 1, nodes);

    /// <summary>
    /// Gives a new map on each call, because the system empties a bot's previous map when the next
    /// command arrives.
    /// </summary>
    private static Dictionary<Guid, ActiveNodeInfo> Running() => new() { [Node] = new(State.Running, 0) };

    [Fact]
    public void KeysKeepOneEntryPerNameAndTreeWhoseSideIsTheFirstOne()
    {
        var record = new AIDebugComponent();
        var system = new AIDebugGlobalSystem();
        Spawn(record, system);

        system.CommandGlobalNetworkReact(Trace(7, new() { ["target"] = "a" }), default);
        system.CommandGlobalNetworkReact(Trace(7, new() { ["target"] = "b" }, isTeam: true), default);
        system.CommandGlobalNetworkReact(Trace(8, new() { ["target"] = "c" }), default);

        // The second command replaces the value "a" with "b" but leaves IsTeam as the first one
        // set it. The same name in tree 8 gets an entry of its own.
        var change = Assert.Single(record.keysChanging[Bot][7]);
        Assert.Equal(("target", "b", false), (change.KeyName, change.KeyValue, change.IsTeam));
        Assert.Equal("c", Assert.Single(record.keysChanging[Bot][8]).KeyValue);
    }

    [Fact]
    public void EveryCommandReplacesTheBotsNodesAndAMissingMapIsKeptAsNone()
    {
        var record = new AIDebugComponent();
        var system = new AIDebugGlobalSystem();
        Spawn(record, system);
        var first = Running();

        system.CommandGlobalNetworkReact(Trace(7, null, nodes: first), default);
        // The record holds the command's own dictionary and not a copy, which is why the next
        // command can be seen to empty it.
        Assert.Same(first, record.GetActiveNodes(Bot));

        var second = Running();
        system.CommandGlobalNetworkReact(Trace(7, [], nodes: second), default);
        Assert.Empty(first);
        Assert.Same(second, record.GetActiveNodes(Bot));

        // A missing map is the bot's map too: the old one is emptied and the bot stays in the record.
        system.CommandGlobalNetworkReact(Trace(7, [], nodes: null), default);
        Assert.Empty(second);
        Assert.Null(record.GetActiveNodes(Bot));
        // A null result alone would not show that the bot still has an entry, so the key is
        // checked as well.
        Assert.Contains(Bot, record.activeNodes.Keys);
    }

    [Fact]
    public void WithoutARecordTheCommandChangesNothing()
    {
        var system = new AIDebugGlobalSystem();
        Spawn(system);

        // No AIDebugComponent was spawned, so the system has nowhere to write and must return
        // without throwing.
        system.CommandGlobalNetworkReact(Trace(7, new() { ["target"] = "a" }, nodes: Running()), default);
        Assert.Null(system.aiDebug);
    }

    [Fact]
    public void KeysAreFoundByTheirLowerCaseNameOrBySideAndTeam()
    {
        var record = new AIDebugComponent();
        record.AddKeyValueChange(Bot, 7, "enemy", "lower", false, 0);
        record.AddKeyValueChange(Bot, 7, "Mixed", "mixed", false, 0);
        record.AddKeyValueChange(Bot, 9, "goal", "team", true, 1);

        // The lookup lowers the name it is asked for but not the names it stores. "ENEMY" becomes
        // "enemy" and is found, while "Mixed" becomes "mixed" and misses the entry stored as
        // "Mixed".
        Assert.True(record.TryGetKeyValueChange(Bot, 7, "ENEMY", out var found));
        Assert.Equal("lower", found);
        Assert.False(record.TryGetKeyValueChange(Bot, 7, "Mixed", out _));
        Assert.False(record.TryGetKeyValueChange(Guid.NewGuid(), 7, "enemy", out _));

        // The team lookup needs no bot or tree, only the side and the name. Side 0 fails because
        // "goal" was recorded for side 1, and "enemy" fails because it was recorded for side 0 and
        // not as a team key.
        Assert.True(record.TryGetTeamKeyValueChange(1, "goal", out var team));
        Assert.Equal("team", team);
        Assert.False(record.TryGetTeamKeyValueChange(0, "goal", out _));
        Assert.False(record.TryGetTeamKeyValueChange(1, "enemy", out _));
    }

    [Fact]
    public void TheClientHasNoBroadcastSoSharedCodeDrawsNothing()
    {
        var called = false;
        // The callback would set the flag, so a flag that stays false proves it was never run.
        VisualDebugSender.SendClients(World, (_, _) => called = true);
        Assert.False(called);

        var sender = IVisualDebugSenderImpl.Sender.UseClientAsSender;
        Assert.Equal((default(EntityRef), true, false), (sender.Entity, sender.ClientAsSender, sender.IsValid));
        // The assignment converts the entity to a sender implicitly. Even a spawned entity gives a
        // sender that is neither the client nor valid.
        IVisualDebugSenderImpl.Sender fromEntity = Spawn();
        Assert.False(fromEntity.ClientAsSender || fromEntity.IsValid);
    }

    [Fact]
    public void A_node_is_named_over_its_bot_without_its_suffix_and_for_longer()
    {
        var images = new List<(IVisualDebugSenderImpl.Sender, Guid, string, float)>();
        var sender = new ImageSender(images);
        var bot = Spawn();

        // SendThink and SendPath are extension methods, not members of ImageSender, so these tests
        // run the shared code and record the interface calls it makes.
        sender.SendThink<MoveToPointNode>(new ConcurrencyList<EntityRef>(), bot, duration: 2);

        // The type name loses its "Node" ending, the client is named as the sender, and a duration
        // of 2 goes out as 3.
        Assert.Equal([(IVisualDebugSenderImpl.Sender.UseClientAsSender, bot.GUID, "MoveToPoint", 3f)], images);
    }

    [Fact]
    public void A_path_is_shown_raised_markers_and_the_steps_from_each_point()
    {
        var sender = new ImageSender([]);
        var path = new StraightPath([new(1, 0, 0), new(2, 0, 0)]);

        sender.SendPath(new ConcurrencyList<EntityRef>(), path, new(0, 0, 0), new(2, 0, 0), deltaTime: 0.5f, 2);

        // One marker stands at the start and one at the finish, each raised by 0.5; the path's
        // middle point gets none.
        Assert.Equal(
            [
                (new Vector3(0, 0.5f, 0), DebugCommandsShapeType.Sphere),
                (new(2, 0.5f, 0), DebugCommandsShapeType.Sphere),
            ],
            sender.Views.Select(view => (view.At, view.Shape))
        );
        Assert.All(
            sender.Views,
            view => Assert.Equal((ShapeColor.red, 7f, 0.2f), (view.Color, view.Seconds, view.Radius))
        );
        var (points, color, seconds) = Assert.Single(sender.Lines);
        // The line begins at the raised start. Each path point then adds the position one step on
        // from it, so with a step of 1 along z, (1, 0, 0) becomes (1, 0, 1).
        Assert.Equal([new(0, 0.5f, 0), new(1, 0, 1), new(2, 0, 1)], points.Select(point => point.AsVector));
        Assert.Equal((ShapeColor.red, 7f), (color, seconds));
    }

    /// <summary>A path through its points, where a step from each goes its length along z.</summary>
    private sealed class StraightPath(Vector3[] points) : INavigation
    {
        public float PathDistance => 0;

        public float NodeSize => 1;

        public void Clear() { }

        public bool IsPossiblePath(Vector3 start, Vector3 finish, bool useFaction) => true;

        public bool CalcPath(Vector3 start, Vector3 finish, bool useFaction) => true;

        /// <summary>
        /// Leaves index as it was and works only from the position and distance, so an expected
        /// point can be worked out by hand.
        /// </summary>
        public Vector3 GetNextPosition(ref int index, Vector3 currentPosition, float maxDistance) =>
            currentPosition + Vector3.UnitZ * maxDistance;

        public float GetDistanceToFinish(Vector3 from) => 0;

        public float GetDistanceSqrToFinish(Vector3 from) => 0;

        /// <summary>
        /// Returns false once the index passes the last point, which tells a caller walking the
        /// path that it has ended. The index must not be negative.
        /// </summary>
        public bool TryGetPosition(int index, out Vector3 position)
        {
            position = index < points.Length ? points[index] : default;
            return index < points.Length;
        }

        public bool SamplePositionOnMap(Vector3 position, out Vector3 samplePosition, bool useFaction)
        {
            samplePosition = position;
            return true;
        }
    }

    /// <summary>
    /// Keeps the images, views and lines it is sent. The other kinds of drawing throw, so a helper
    /// that starts using one of them fails its test instead of going unnoticed.
    /// </summary>
    private sealed class ImageSender(List<(IVisualDebugSenderImpl.Sender, Guid, string, float)> images)
        : IVisualDebugSenderImpl
    {
        public List<(
            Vector3 At,
            DebugCommandsShapeType Shape,
            ShapeColor Color,
            float Seconds,
            float Radius
        )> Views { get; } = [];

        /// <summary>
        /// Points stay in their serialized form here, so a test converts them with AsVector before
        /// comparing.
        /// </summary>
        public List<(Vector3Serialize[] Points, ShapeColor Color, float Seconds)> Lines { get; } = [];

        public void SendDebugViewImage(
            ConcurrencyList<EntityRef> clients,
            IVisualDebugSenderImpl.Sender sender,
            Guid entityAttach,
            string nameImage,
            float duration
        ) => images.Add((sender, entityAttach, nameImage, duration));

        public void SendDebugView(
            ConcurrencyList<EntityRef> clients,
            IVisualDebugSenderImpl.Sender sender,
            EntityRef entity,
            AbilityTargetComponent abilityTargetComp,
            ShapeColor color
        ) => throw new InvalidOperationException();

        public void SendDebugView(
            ConcurrencyList<EntityRef> clients,
            IVisualDebugSenderImpl.Sender sender,
            EntityRef entity,
            ShapeColor color
        ) => throw new InvalidOperationException();

        public void SendDebugViewLineBetween(
            ConcurrencyList<EntityRef> clients,
            IVisualDebugSenderImpl.Sender sender,
            Vector3Serialize from,
            Vector3Serialize to,
            ShapeColor color,
            float duration,
            float radius
        ) => throw new InvalidOperationException();

        public void SendDebugViewLine(
            ConcurrencyList<EntityRef> clients,
            IVisualDebugSenderImpl.Sender sender,
            Vector3Serialize[] points,
            ShapeColor color,
            float duration
        ) => Lines.Add((points, color, duration));

        public void SendDebugViewText(
            ConcurrencyList<EntityRef> clients,
            IVisualDebugSenderImpl.Sender sender,
            Vector3Serialize position,
            string text,
            ShapeColor color,
            float duration
        ) => throw new InvalidOperationException();

        /// <summary>
        /// Records only the parts that the path test compares; rotation, extents, length, text,
        /// image and attachment are dropped.
        /// </summary>
        public void SendDebugView(
            ConcurrencyList<EntityRef> clients,
            IVisualDebugSenderImpl.Sender sender,
            Vector3Serialize pos,
            Vector3Serialize rot,
            Vector3Serialize extents,
            DebugCommandsShapeType shapeType,
            ShapeColor color,
            float duration,
            float radius,
            Vector3Serialize length,
            string? text,
            string? nameImage,
            Guid? entityAttach
        ) => Views.Add((pos, shapeType, color, duration, radius));
    }
}
