using QOVAFramework.AI;
using QOVAFramework.AI.Nodes;

namespace Parvel.Game.Tests.DebugTools;

public sealed class AIDebugTests : BattleFixture
{
    private static readonly Guid Bot = Guid.NewGuid();
    private static readonly Guid Node = Guid.NewGuid();

    private static AIDebugCommand Trace(
        int tree,
        Dictionary<string, string>? keys,
        bool isTeam = false,
        Dictionary<Guid, ActiveNodeInfo>? nodes = null
    ) => new(Bot, tree, keys, isTeam, 1, nodes);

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

        var change = Assert.Single(record.keysChanging[Bot][7]);
        Assert.Equal(("target", "b", false), (change.KeyName, change.KeyValue, change.IsTeam));
        Assert.Equal("c", Assert.Single(record.keysChanging[Bot][8]).KeyValue);
    }

    [Fact]
    public void EveryCommandReplacesTheBotsNodesAndAMissingMapLeavesNone()
    {
        var record = new AIDebugComponent();
        var system = new AIDebugGlobalSystem();
        Spawn(record, system);
        var first = Running();

        system.CommandGlobalNetworkReact(Trace(7, null, nodes: first), default);
        Assert.Same(first, record.GetActiveNodes(Bot));

        system.CommandGlobalNetworkReact(Trace(7, [], nodes: Running()), default);
        Assert.Empty(first);
        Assert.NotSame(first, record.GetActiveNodes(Bot));

        system.CommandGlobalNetworkReact(Trace(7, [], nodes: null), default);
        Assert.Null(record.GetActiveNodes(Bot));
    }

    [Fact]
    public void WithoutARecordTheCommandChangesNothing()
    {
        var system = new AIDebugGlobalSystem();
        Spawn(system);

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

        Assert.True(record.TryGetKeyValueChange(Bot, 7, "ENEMY", out var found));
        Assert.Equal("lower", found);
        Assert.False(record.TryGetKeyValueChange(Bot, 7, "Mixed", out _));
        Assert.False(record.TryGetKeyValueChange(Guid.NewGuid(), 7, "enemy", out _));

        Assert.True(record.TryGetTeamKeyValueChange(1, "goal", out var team));
        Assert.Equal("team", team);
        Assert.False(record.TryGetTeamKeyValueChange(0, "goal", out _));
        Assert.False(record.TryGetTeamKeyValueChange(1, "enemy", out _));
    }

    [Fact]
    public void TheClientHasNoBroadcastSoSharedCodeDrawsNothing()
    {
        var called = false;
        VisualDebugSender.SendClients(World, (_, _) => called = true);
        Assert.False(called);

        var sender = IVisualDebugSenderImpl.Sender.UseClientAsSender;
        Assert.Equal((default(EntityRef), true, false), (sender.Entity, sender.ClientAsSender, sender.IsValid));
        IVisualDebugSenderImpl.Sender fromEntity = Spawn();
        Assert.False(fromEntity.ClientAsSender || fromEntity.IsValid);
    }

    [Fact]
    public void A_node_is_named_over_its_bot_without_its_suffix_and_for_longer()
    {
        var images = new List<(IVisualDebugSenderImpl.Sender, Guid, string, float)>();
        var sender = new ImageSender(images);
        var bot = Spawn();

        sender.SendThink<MoveToPointNode>(new ConcurrencyList<EntityRef>(), bot, duration: 2);

        Assert.Equal([(IVisualDebugSenderImpl.Sender.UseClientAsSender, bot.GUID, "MoveToPoint", 3f)], images);
    }

    private sealed class ImageSender(List<(IVisualDebugSenderImpl.Sender, Guid, string, float)> images)
        : IVisualDebugSenderImpl
    {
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
        ) => throw new InvalidOperationException();

        public void SendDebugViewText(
            ConcurrencyList<EntityRef> clients,
            IVisualDebugSenderImpl.Sender sender,
            Vector3Serialize position,
            string text,
            ShapeColor color,
            float duration
        ) => throw new InvalidOperationException();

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
        ) => throw new InvalidOperationException();
    }
}
