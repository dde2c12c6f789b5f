/*
 * Searches the colliders round the local hero for entities with action points and fills Result
 * with the usable ability types of one of them. TryCollectInteractionPoints clears the last look,
 * deals with a selling or seated hero, then collects candidates, sorts them and lets ChooseOwner
 * take the first entity that offers something. Along the way it writes the hero's
 * ActionTargetComponent, which ends up on the chosen entity. The buffers are reused between looks,
 * so a look must finish before another starts.
 */
namespace Systems;

/// <summary>Chooses the one entity that the local hero's actions act on, and the actions that it allows.</summary>
public sealed class InteractionPointsHelper(EntityRef owner)
{
    /// <summary>The least radius that is searched, however short the hero's reach.</summary>
    public const float InteractionDistanceMax = 5;

    // A delegate, since sorting by an interface would make a new one every time.
    private static readonly Comparison<InteractionCandidate> PointsComparer = new InteractivePointsComparer().Compare;

    private readonly List<InteractionCandidate> interactiveComponentsBuffer = [];
    private readonly List<int> pointsBuffer = [];
    private readonly ConcurrencyList<EntityRef> uiFilter = owner.World.Filter(
        new FilterMask(QMasks.UITagComponent, QMasks.UIViewReferenceComponent)
    );
    private Collider[] collidersBuffer = new Collider[50];
    private int collidersCount;

    /// <summary>The ability types that the last look found; always the same list.</summary>
    public List<int> Result => pointsBuffer;

    private static EntityRef Hero => LazyMainCharacter.Get();

    private static bool IsSelling => Hero.ContainsMask<SellingStoreGoodsTagComponent>();

    private static bool CanDropGoods => Hero.ContainsMask<HasGoodsTagComponent>();

    /// <returns>False when the hero is too busy to look round.</returns>
    public bool TryCollectInteractionPoints(float abilitiesInteractionDistance, out Guid pointsOwner)
    {
        // Clearing comes first so that an early return leaves neither actions nor a target from
        // the last look.
        Clear();
        pointsOwner = Guid.Empty;
        if (IsSelling)
            return false;

        if (Hero.TryGetQovaComponent(out CharacterOccupiedTagComponent seated))
        {
            // A seated hero can only be offered Leave, aimed at what it sits in. It may thus be in
            // Result although the method returns false and pointsOwner is empty.
            AimAt(seated.Occupation);
            CheckAbility(AbilityTypeIdentifierMap.Leave);
            return false;
        }

        // A reach of 3 searches 5 units, a reach of 8 searches 8.
        CollectInteractiveComponents(Math.Max(abilitiesInteractionDistance, InteractionDistanceMax));
        pointsOwner = ChooseOwner();
        if (Result.Count > 0)
            AimAt(pointsOwner);
        else if (CanDropGoods)
        {
            // With nothing else on offer, a hero that carries goods targets itself to drop them;
            // pointsOwner stays empty.
            AimAt(Hero.GUID);
            CheckAbility(AbilityTypeIdentifierMap.DropGoodsToGround);
        }

        return true;
    }

    private static void AimAt(Guid target) => Hero.GetActionTargetComponent()?.Target = target;

    /// <summary>
    /// The conditions are null unless this returns true.
    /// </summary>
    private static bool TryGetAction(int type, out EntityRef ability, out AbilityPredicateComponent conditions)
    {
        conditions = null!;
        return Hero.TryGetAbility(type, out ability) && ability.TryGetQovaComponent(out conditions);
    }

    private void Clear()
    {
        interactiveComponentsBuffer.Clear();
        pointsBuffer.Clear();
        AimAt(Guid.Empty);
    }

    /// <summary>
    /// The first candidate that passes fixes the owner, and after that only its other points are
    /// tried. In the order A1, B1, A2, if A1 fails and B1 passes, B is chosen and A2 is skipped
    /// untested.
    /// </summary>
    private Guid ChooseOwner()
    {
        var chosen = Guid.Empty;
        foreach (var candidate in interactiveComponentsBuffer)
        {
            if (chosen != Guid.Empty && chosen != candidate.Owner.GUID)
                continue;

            // Predicates may read the hero's target.
            AimAt(candidate.Owner.GUID);
            if (PopulateActionPoints(candidate))
                chosen = candidate.Owner.GUID;
        }

        // The loop leaves the aim on the last candidate tried, so it is set back to the chosen
        // one, or to empty if there is none.
        AimAt(chosen);
        return chosen;
    }

    /// <summary>
    /// Adds the type to Result as well as reporting it. The ability must exist on the hero, both
    /// sets of predicates must agree and the hero must stand within reach.
    /// </summary>
    private bool PopulateActionPoints(InteractionCandidate candidate)
    {
        var (type, point, target) = candidate;
        var isOffered =
            TryGetAction(type, out var ability, out var conditions)
            && conditions.AbilityOwnerPredicates.IsReady(Hero, target)
            && conditions.TargetPredicates.IsReady(target, ability)
            && ActionReach.CheckDistance(Hero, ability, point, target.GetTransformComponent());
        if (isOffered)
            pointsBuffer.Add(type);
        return isOffered;
    }

    /// <summary>
    /// For actions that need no action point: neither the distance nor the target predicates are
    /// checked, and the owner predicates get a default target.
    /// </summary>
    private void CheckAbility(int type)
    {
        if (TryGetAction(type, out _, out var conditions) && conditions.AbilityOwnerPredicates.IsReady(Hero, default))
            pointsBuffer.Add(type);
    }

    private void CollectInteractiveComponents(float radius)
    {
        // Works from the count of the previous look, so it has to come before the query. A look
        // that fills all 50 places may miss colliders; the next one has 100.
        ResizeCollidersArray();
        collidersCount = Physics.OverlapSphere(Hero.WorldPosition, radius, collidersBuffer, includeTriggers: true);
        var isExchanging = CheckUI(UIIdentifierMap.ChangeResourceUIIdentifier);
        // Entries past the count are left over from earlier looks.
        foreach (var collider in collidersBuffer.AsSpan(0, collidersCount))
        {
            if (collider.SceneObject.GetInParents<IActorProvider>() is { } provider)
                AddCandidates(provider.Actor, isExchanging);
        }

        // Sorted by squared distance over weight, lowest first: a point 6 away with weight 4
        // scores 9 and beats one 4 away with weight 1, which scores 16. List.Sort isn't stable, so
        // equal scores may come in either order.
        interactiveComponentsBuffer.Sort(PointsComparer);
    }

    /// <summary>
    /// An entity with several colliders is met several times; the last test keeps its points from
    /// being added twice.
    /// </summary>
    private void AddCandidates(EntityRef entity, bool isExchanging)
    {
        if (
            !entity.IsAlive()
            || !entity.IsInited()
            || entity.GetActionPointsComponent() is not { Points: { } points } actions
            || !entity.ContainsMask<TransformComponent>()
            || InteractiveComponentsContainsOwner(entity)
        )
            return;

        foreach (var (type, point) in points)
        {
            // While the ChangeResource screen is open, nothing but picking up equipment is let
            // through.
            if (actions.IsEnable(type) && (!isExchanging || type == AbilityTypeIdentifierMap.PickUpEquipment))
                interactiveComponentsBuffer.Add(new InteractionCandidate(type, point, entity));
        }
    }

    private void ResizeCollidersArray()
    {
        // The old contents needn't be copied, as the query that follows writes the array afresh.
        if (collidersCount >= collidersBuffer.Length)
            collidersBuffer = new Collider[collidersBuffer.Length * 2];
    }

    private bool InteractiveComponentsContainsOwner(EntityRef entity)
    {
        foreach (var candidate in interactiveComponentsBuffer)
        {
            if (candidate.Owner.GUID == entity.GUID)
                return true;
        }

        return false;
    }

    private bool CheckUI(int identifier)
    {
        foreach (var screen in uiFilter)
        {
            if (screen.UiId == identifier)
                return true;
        }

        return false;
    }
}
