/*
 * Each fixed update settles on one entity and moves the AutoTargetTagComponent to it. TryKeepLock
 * is asked first; if it gives no usable lock, Choose runs one or two sphere queries around the
 * hero and Search ranks what they find by priority and then by nearness. Mark does the tagging and
 * keeps the tagged entity in target, so that the tag can be taken off when the choice changes. The
 * collider buffer is rented from the shared pool, resized between queries by the last count, and
 * given back in Dispose.
 */
using System.Buffers;

namespace Systems;

/// <summary>Marks what the hero's unaimed attacks go for: the locked target while it will do, else the best one near by.</summary>
public sealed class MarkTargetsAbilityClientSystem : BaseSystem, IClientSide, IFixedUpdatable
{
    private const int MinBufferSize = 16;
    private const int MaxBufferSize = 2048;

    private ConcurrencyList<EntityRef> targetsLockList = null!;
    private Collider[] collidersBuffer = ArrayPool<Collider>.Shared.Rent(MinBufferSize);
    /// <summary>
    /// How many colliders the last query found, which decides the buffer length for the next one.
    /// </summary>
    private int foundCount;
    private FilterMask include;
    private FilterMask exclude;
    private bool includeAsAny;
    private float defaultRadius;
    private EntityRef mainCharacter;
    private EntityRef target;

    public override void InitSystem()
    {
        var masks = Owner.GetAbilityTargetComponent();
        (include, exclude, includeAsAny) = (
            masks.includeHashTypes.GetMasks(),
            masks.excludeHashTypes.GetMasks(),
            masks.includeMasksAsAny
        );
        targetsLockList = Owner.World.Filter(QMasks.TargetLockTagComponent);
        defaultRadius = Owner.GetAbilityRange();

        var targeting = Owner;
        // Until this callback has run, mainCharacter is the default entity and FixedUpdateLocal
        // does nothing. The callback also makes the hero the owner of this ability.
        LazyMainCharacter.ExecuteWhenExists(
            hero => targeting.GetOrAddComponent<AbilityOwnerComponent>().ConfigOwner(mainCharacter = hero),
            Owner
        );
    }

    public void FixedUpdateLocal()
    {
        if (!mainCharacter.IsAlive())
            return;

        if (TryKeepLock(out var locked))
            Mark(locked, AutoTargetTagType.TargetLock);
        else
            Mark(Choose(), AutoTargetTagType.AutoTarget);
    }

    public override void Dispose()
    {
        // The default entity is not alive, so this takes the tag off the last target and puts it
        // on nothing.
        Mark(default, AutoTargetTagType.Undefined);
        ArrayPool<Collider>.Shared.Return(collidersBuffer, clearArray: true);
        // The returned array may be rented by someone else, so the field must not go on pointing
        // at it.
        collidersBuffer = [];
        base.Dispose();
    }

    /// <summary>A lock that is merely out of sight stays, to be taken up again.</summary>
    private bool TryKeepLock(out EntityRef locked)
    {
        if (!targetsLockList.TryGetFirst(out locked))
            return false;
        if (targetsLockList.Count > 1)
            Owner.World.Debug.LogError(
                "More than one entity with the TargetLockTagComponent was found, this should not be"
            );

        // Failing the range or the Accepts test drops the lock below. Failing just Sees returns
        // false with the lock still in place, so an auto-target is marked in the meantime.
        if (Owner.IsInLockRange(locked, mainCharacter) && Owner.Accepts(locked, mainCharacter))
            return Owner.Sees(locked, mainCharacter);

        locked.RemoveQovaComponent<TargetLockTagComponent>();
        return false;
    }

    /// <summary>
    /// Searches within the plain attack's range first and widens to the default radius if nothing
    /// was found. With an attack range of 5 and a default of 12 it tries 5, then 12; with an attack
    /// range of 0 it tries 12 once.
    /// </summary>
    private EntityRef Choose()
    {
        mainCharacter.TryGetAbility(AbilityTypeIdentifierMap.AttackWhite, out var attack);
        var radius = attack.GetAbilityRange() is > 0 and var reach ? reach : defaultRadius;
        var found = Search(radius);
        return found.IsAlive() || radius == defaultRadius ? found : Search(defaultRadius);
    }

    private EntityRef Search(float radius)
    {
        var center = mainCharacter.WorldPosition;
        var best = (Entity: default(EntityRef), Priority: int.MinValue, Distance: float.MaxValue);
        foreach (var collider in Overlap(center, radius))
        {
            if (
                !collider.TryGetActorProviderFromParent(out var candidate)
                || candidate.GetAutoTargetPriorityComponent() is not { } rank
                || !Suits(candidate)
            )
                continue;

            var distance = Vector3.DistanceSquared(center, candidate.WorldPosition);
            // Priority outweighs distance: priority 2 at 9 metres beats priority 1 at 1 metre.
            // Squared distances order the same way as real ones, and on an exact tie the later
            // collider wins.
            if (rank.Priority > best.Priority || (rank.Priority == best.Priority && distance <= best.Distance))
                best = (candidate, rank.Priority, distance);
        }

        return best.Entity;
    }

    /// <summary>
    /// The length of the collider buffer for the next query, after one that found <paramref name="found"/> colliders
    /// in one of <paramref name="length"/>: twice as long when it was full, half as long when it was at most half used.
    /// </summary>
    public static int NextBufferLength(int length, int found)
    {
        // A full buffer may have cut the result short, so it grows: 16 found in 16 gives 32. At
        // 2048 it stops, since 4096 is over the limit.
        if (found == length && 2 * found <= MaxBufferSize)
            return 2 * length;
        // For example, 20 found in a buffer of 64 gives 32, which still holds them all.
        if (found > MinBufferSize && found <= length / 2)
            return length / 2;
        return length;
    }

    /// <summary>
    /// The length is adjusted from the previous query, so colliders that don't fit this time get
    /// room only at the next one. The returned span looks into the shared buffer and is overwritten
    /// by the next call, so it must be used up before then.
    /// </summary>
    private ReadOnlySpan<Collider> Overlap(Vector3 center, float radius)
    {
        if (NextBufferLength(collidersBuffer.Length, foundCount) is var length && length != collidersBuffer.Length)
            Resize(length);
        foundCount = Physics.OverlapSphere(
            center,
            radius,
            collidersBuffer,
            TargetingRules.LayerMask,
            includeTriggers: true
        );
        return collidersBuffer.AsSpan(0, foundCount);
    }

    private void Resize(int length)
    {
        // Clearing keeps the pool from holding on to colliders. Rent may give a longer array than
        // asked for, which is why the sizing goes by the array's real length.
        ArrayPool<Collider>.Shared.Return(collidersBuffer, clearArray: true);
        collidersBuffer = ArrayPool<Collider>.Shared.Rent(length);
    }

    /// <summary>
    /// The mask tests come first, so the predicates run only for candidates that pass them. With
    /// includeAsAny one included component is enough; otherwise the whole mask must match.
    /// </summary>
    private bool Suits(EntityRef candidate) =>
        candidate != mainCharacter
        && (includeAsAny ? candidate.ContainsAnyFromMask(include) : candidate.ContainsMask(include))
        && !candidate.ContainsAnyFromMask(exclude)
        && Owner.Accepts(candidate, mainCharacter)
        && Owner.Sees(candidate, mainCharacter);

    private void Mark(EntityRef entity, AutoTargetTagType type)
    {
        // An unchanged target keeps its tag and only the type is updated, as when the player locks
        // the entity that was already the auto-target.
        if (entity == target)
        {
            if (entity.GetAutoTargetTagComponent() is { } tag && tag.Type != type)
                tag.Type = type;
            return;
        }

        if (target.IsAlive())
            target.RemoveQovaComponent<AutoTargetTagComponent>();
        if (entity.IsAlive())
            entity.GetOrAddComponent<AutoTargetTagComponent>().Type = type;
        // Stored even when nothing was chosen, so that the old target is forgotten along with its
        // tag.
        target = entity;
    }
}
