/*
 * Tests what a bot or its side holds: a place planned for a kind of building, and the number of
 * goods stacked on the bot or on a stored transport. The place test can be inverted as a whole,
 * while the two stack tests need a stack before they compare and answer false without one.
 */
namespace QOVAFramework.AI.Conditions;

/// <summary>Whether a stored place is the own side's place for a building.</summary>
[UnionKey(133)]
public sealed class BlackboardEntityIsBuildingCondition : ICondition, IBeforeSerializationComponent
{
    [Field(0)]
    public int BuildingId;

    /// <summary>The kind of building as chosen in the tree's data; the id is taken from it before the tree is written.</summary>
    public BuildingIdentifier? Building;

    [Field(1), BlackboardKey(typeof(EntityRef))]
    public string? BuildingKey;

    /// <summary>
    /// Flips the whole answer, so a key without an entity, another side's place or a BuildingId of
    /// 0 then gives true.
    /// </summary>
    [Field(2)]
    public bool Invert;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        Invert
        != (
            BuildingId != 0
            && tree.Storage.TryGetValue(BuildingKey, out EntityRef place)
            && place.PlannedBuilding() == BuildingId
            && FactionComponent.FactionOf(place) == FactionComponent.FactionOf(owner)
        );

    /// <summary>
    /// Without a chosen building the id stays as it was, so a tree that is read back and written
    /// again keeps it.
    /// </summary>
    public void BeforeSync() => BuildingId = Building?.Id ?? BuildingId;
}

[UnionKey(126)]
public sealed class StoredGoodsStackCondition : ICondition
{
    [Field(0)]
    public PredicateCheckType Compare;

    [Field(1)]
    public int Count;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        owner.GetStoredGoodsStackComponent() is { } stack && Compare.Check(stack.Count, Count);
}

[UnionKey(125)]
public sealed class BlackboardTransportGoodsCountCondition : ICondition
{
    [Field(0), BlackboardKey(typeof(EntityRef))]
    public string? TransportKey;

    [Field(1)]
    public PredicateCheckType Compare;

    [Field(2)]
    public int GoodsInTransportCount;

    /// <summary>
    /// A transport that is gone or has no stack fails under every comparison, even one that a count
    /// of 0 would pass.
    /// </summary>
    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        tree.Storage.TryGetAlive(TransportKey, out var transport)
        && transport.GetStoredGoodsStackComponent() is { } stack
        && Compare.Check(stack.Count, GoodsInTransportCount);
}
