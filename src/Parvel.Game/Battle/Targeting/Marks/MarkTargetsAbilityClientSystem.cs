using System.Buffers;

namespace Systems;

/// <summary>Marks what the hero's unaimed attacks go for: the locked target while it will do, else the best one near by.</summary>
public sealed class MarkTargetsAbilityClientSystem : BaseSystem, IClientSide, IFixedUpdatable
{
    private const int MinBufferSize = 16;
    private const int MaxBufferSize = 2048;

    private ConcurrencyList<EntityRef> targetsLockList = null!;
    private Collider[] collidersBuffer = ArrayPool<Collider>.Shared.Rent(MinBufferSize);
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
        Mark(default, AutoTargetTagType.Undefined);
        ArrayPool<Collider>.Shared.Return(collidersBuffer, clearArray: true);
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

        if (Owner.IsInLockRange(locked, mainCharacter) && Owner.Accepts(locked, mainCharacter))
            return Owner.Sees(locked, mainCharacter);

        locked.RemoveQovaComponent<TargetLockTagComponent>();
        return false;
    }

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
            if (rank.Priority > best.Priority || (rank.Priority == best.Priority && distance <= best.Distance))
                best = (candidate, rank.Priority, distance);
        }

        return best.Entity;
    }

    /// <summary>
    /// The length of the collider buffer after a query found <paramref name="found"/> colliders in one of
    /// <paramref name="length"/>: twice as long when it was full, half as long when it was less than half used, so that a
    /// crowd is seen whole and the buffer does not stay large once the crowd has gone. A crowd of exactly half would fill
    /// the halved buffer and double it again at once, every step.
    /// </summary>
    public static int NextBufferLength(int length, int found)
    {
        if (found >= length)
            return Math.Min(2 * length, MaxBufferSize);
        if (found > MinBufferSize && found < length / 2)
            return Math.Max(length / 2, MinBufferSize);
        return length;
    }

    // A full buffer may have left colliders out, so it is asked again at once with a longer one; an emptier scene gives
    // the room back before the next query, as the last query's colliders are still being read until then.
    private ReadOnlySpan<Collider> Overlap(Vector3 center, float radius)
    {
        if (NextBufferLength(collidersBuffer.Length, foundCount) < collidersBuffer.Length)
            Resize(collidersBuffer.Length / 2);

        while (true)
        {
            foundCount = Physics.OverlapSphere(
                center,
                radius,
                collidersBuffer,
                TargetingRules.LayerMask,
                includeTriggers: true
            );
            var length = NextBufferLength(collidersBuffer.Length, foundCount);
            if (length <= collidersBuffer.Length)
                return collidersBuffer.AsSpan(0, foundCount);

            Resize(length);
        }
    }

    private void Resize(int length)
    {
        ArrayPool<Collider>.Shared.Return(collidersBuffer, clearArray: true);
        collidersBuffer = ArrayPool<Collider>.Shared.Rent(length);
    }

    private bool Suits(EntityRef candidate) =>
        candidate != mainCharacter
        && (includeAsAny ? candidate.ContainsAnyFromMask(include) : candidate.ContainsMask(include))
        && !candidate.ContainsAnyFromMask(exclude)
        && Owner.Accepts(candidate, mainCharacter)
        && Owner.Sees(candidate, mainCharacter);

    private void Mark(EntityRef entity, AutoTargetTagType type)
    {
        if (entity != target && target.IsAlive())
            target.RemoveQovaComponent<AutoTargetTagComponent>();

        target = entity;
        if (entity.IsAlive())
            entity.GetOrAddComponent<AutoTargetTagComponent>().Type = type;
    }
}
