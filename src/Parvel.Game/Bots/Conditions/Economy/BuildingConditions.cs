using QOVAFramework.AI;
using QOVAFramework.AI.Conditions;

namespace QOVA.AI.Conditions;

[UnionKey(109)]
public sealed class ExistBuildingCondition : ICondition, IBeforeSerializationComponent
{
    [Field(0)]
    public int buildingId;

    /// <summary>The kind of building as chosen in the tree's data; the id is taken from it before the tree is written.</summary>
    public BuildingIdentifier? Building;

    [Field(2)]
    public bool invert;

    [Field(3)]
    public bool isSameFaction = true;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        Find(owner, buildingId, isSameFaction).IsAlive() != invert;

    public void BeforeSync() => buildingId = Building?.Id ?? buildingId;

    /// <summary>The first building of a kind on the bot's side, or on any other, that has the counter if one is named.</summary>
    internal static EntityRef Find(EntityRef bot, int kind, bool own = true, int? counter = null)
    {
        foreach (
            var building in bot.World.Filter(
                new FilterMask(QMasks.FactionComponent, QMasks.BuildingIdentifierComponent)
            )
        )
        {
            if (
                building.GetBuildingIdentifierComponent().Index != kind
                || building.GetFactionComponent().CheckFaction(bot) != own
            )
                continue;
            if (counter is not { } id || building.TryGetAmount(id, out _))
                return building;
        }

        return default;
    }
}

[UnionKey(111)]
public sealed class CheckBuildingHealthCondition : ICondition, IBeforeSerializationComponent
{
    [Field(0)]
    public int buildingId;

    /// <summary>The kind of building as chosen in the tree's data; the id is taken from it before the tree is written.</summary>
    public BuildingIdentifier? Building;

    [Field(2)]
    public float healthPercent;

    [Field(3)]
    public PredicateCheckType calculationType;

    public void BeforeSync() => buildingId = Building?.Id ?? buildingId;

    /// <summary>The first building of the kind whose side is the owner's decides alone.</summary>
    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target)
    {
        var side = FactionComponent.FactionOf(owner);
        foreach (
            var building in owner.World.Filter(
                new FilterMask(QMasks.FactionComponent, QMasks.BuildingIdentifierComponent)
            )
        )
        {
            if (
                building.GetFactionComponent().Faction != side
                || building.GetBuildingIdentifierComponent().Index != buildingId
            )
                continue;
            return calculationType.Check(
                100 * building.GetAmount(CountersMap.Health) / building.GetAmount(CountersMap.HealthMax),
                healthPercent
            );
        }

        return false;
    }
}

[UnionKey(115)]
public sealed class LevelBuildingCondition : ICondition, IBeforeSerializationComponent
{
    [Field(0)]
    public int BuildingId;

    /// <summary>The kind of building as chosen in the tree's data; the id is taken from it before the tree is written.</summary>
    public BuildingIdentifier? Building;

    [Field(1)]
    public int LevelNumber;

    [Field(2)]
    public PredicateCheckType CompareType;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        ExistBuildingCondition
            .Find(owner, BuildingId, counter: CountersMap.Step)
            .TryGetAmount(CountersMap.Step, out var level) && CompareType.Check(level, LevelNumber);

    public void BeforeSync() => BuildingId = Building?.Id ?? BuildingId;
}
