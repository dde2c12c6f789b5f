/*
 * Looks at what stands around an entity kept in storage: how many match, whether the bot is the
 * nearest match, or whether enough enemies are there. Each condition builds its AreaSearch in the
 * first IsTrue and reuses it, so one instance must stay with bots of one world. The stored entity
 * has to be alive, since its position is the centre of the search; otherwise the answer is false.
 */
namespace QOVAFramework.AI.Conditions;

/// <summary>Compares the number of matching entities around a stored one, the bot included.</summary>
[UnionKey(136)]
public sealed class EntityAroundCondition : ICondition
{
    [Field(0), BlackboardKey(typeof(EntityRef))]
    public string? EntityKey;

    [Field(1)]
    public float FindInRange = 2;

    [Field(2)]
    public PredicateCheckType Compare = PredicateCheckType.GreaterOrEqual;

    [Field(3)]
    public int Count = 1;

    [Field(4)]
    public List<IPredicate> Predicates = [];

    [Field(5)]
    public int[] IncludeHashTypes = new int[FilterMask.Capacity];

    [Field(6)]
    public int[] ExcludeHashTypes = new int[FilterMask.Capacity];

    private AreaSearch? search;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target)
    {
        search ??= new AreaSearch(owner.World, IncludeHashTypes, ExcludeHashTypes);
        // The entity is resolved before anything is counted, so a missing one gives false even for
        // a less-than comparison, which a count of 0 would pass.
        return tree.Storage.TryGetAlive(EntityKey, out var entity)
            && Compare.Check(
                search.Count(entity.GetTransformComponent().Position, FindInRange, Predicates, owner),
                Count
            );
    }
}

/// <summary>Whether the bot is the nearest of the matching entities around a stored one.</summary>
[UnionKey(138)]
public sealed class EntityIsClosestCondition : ICondition
{
    [Field(0), BlackboardKey(typeof(EntityRef))]
    public string? EntityKey;

    [Field(1)]
    public float FindInRange = 2;

    [Field(2)]
    public List<IPredicate> Predicates = [];

    [Field(3)]
    public int[] IncludeHashTypes = new int[FilterMask.Capacity];

    [Field(4)]
    public int[] ExcludeHashTypes = new int[FilterMask.Capacity];

    private AreaSearch? search;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target)
    {
        search ??= new AreaSearch(owner.World, IncludeHashTypes, ExcludeHashTypes);
        if (!tree.Storage.TryGetAlive(EntityKey, out var entity))
            return false;

        // If the stored entity is itself among the matches, its distance of 0 puts it ahead of a
        // bot standing elsewhere. The masks or predicates have to leave it out when that is not
        // wanted.
        var centre = entity.GetTransformComponent().Position;
        (EntityRef Entity, float Distance) nearest = (default, float.MaxValue);
        using var results = search.Around(centre, FindInRange);
        foreach (var result in results)
        {
            var distance = Vector3.DistanceSquared(centre, result.Entity.GetTransformComponent().Position);
            // Distance is tested first, so predicates are asked only of candidates that would take
            // the lead. The comparison is strict: with squared distances 4, 9 and 4, the first 4
            // stays nearest and the equal one is passed over.
            if (distance < nearest.Distance && Predicates.IsReady(result.Entity, owner))
                nearest = (result.Entity, distance);
        }

        // The bot must be in range and pass the filters and predicates itself to be found here.
        // Without a match this compares with the default entity.
        return nearest.Entity == owner;
    }
}

/// <summary>Whether enough living enemies stand around a stored entity.</summary>
[UnionKey(114)]
public sealed class EntityIsAttackedCondition : ICondition
{
    [Field(0), BlackboardKey(typeof(EntityRef))]
    public string? EntityKey;

    [Field(1)]
    public float FindEnemiesInRange = 2;

    [Field(2)]
    public int EnemiesCount = 1;

    private AreaSearch? search;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target)
    {
        // These masks are fixed in code, unlike those of the other conditions: characters with a
        // faction that do not carry the death tag.
        search ??= new AreaSearch(
            owner.World,
            new FilterMask(QMasks.CharacterTagComponent, QMasks.FactionComponent),
            new FilterMask(QMasks.DeathTagComponent)
        );
        // A gone entity has given its transform back to the pool: its position would be read from nothing.
        if (!tree.Storage.TryGetAlive(EntityKey, out var entity))
            return false;

        using var results = search.Around(entity.GetTransformComponent().Position, FindEnemiesInRange);
        // An enemy is a result whose faction check against the bot fails, so the bot's side
        // decides here, not the stored entity's.
        var enemies = 0;
        foreach (var result in results)
            if (!result.Entity.GetFactionComponent().CheckFaction(owner))
                enemies++;
        // An EnemiesCount of 0 holds with nobody around, provided that the stored entity is alive.
        return enemies >= EnemiesCount;
    }
}
