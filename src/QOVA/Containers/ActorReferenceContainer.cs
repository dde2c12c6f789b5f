/*
 * Fills entities from a container's own blueprints and then from its parents, and answers lookups
 * in the same order of precedence. FillEntity adds own components, own systems and the parents'
 * parts, and takes off the removed components last. A mergable blueprint's MergingAction decides
 * whether it is added as it is, merged with what the parents contribute, left to them or removed.
 */
namespace QOVAFramework.Engine;

/// <summary>A container with parents. Its own parts win over theirs, and a later parent's over an earlier one's.</summary>
public class ActorReferenceContainer : ActorContainer
{
    public EntityContainer?[] References { get; set; } = [];

    private IEnumerable<EntityContainer> Parents => References.OfType<EntityContainer>();

    public override bool IsHaveComponent<T>() =>
        base.IsHaveComponent<T>() || Parents.Any(parent => parent.IsHaveComponent<T>());

    public override T? GetComponent<T>()
        where T : class
    {
        var found = base.GetComponent<T>();
        // Walks backwards and stops at the first hit: with parents A and B, B is asked before A.
        // Null entries are passed over.
        for (var i = References.Length - 1; found is null && i >= 0; i--)
            found = References[i]?.GetComponent<T>();
        return found;
    }

    /// <summary>
    /// DistinctBy keeps the first blueprint of each runtime type, so own ones must come first and
    /// the parents reversed for the precedence to hold.
    /// </summary>
    public override IEnumerable<T> GetComponentsBluePrint<T>() =>
        base.GetComponentsBluePrint<T>()
            .Concat(Parents.Reverse().SelectMany(parent => parent.GetComponentsBluePrint<T>()))
            .DistinctBy(bluePrint => bluePrint!.GetType());

    public override void FillEntity(EntityRef entity, bool skipNotReplicable = false, bool pure = false)
    {
        TryAddActorContainerID(entity);
        var removals = AddComponents(entity, skipNotReplicable, pure);
        AddSystems(entity, skipNotReplicable, pure);
        FillFromParents(entity, pure);
        // Has to stay last: a component removed before the parents are filled could be added again
        // by one of them.
        removals?.ForEach(mask => entity.RemoveQovaComponent(mask));
    }

    /// <summary>What each parent, first to last, contributes to the merge of one component type.</summary>
    public IEnumerable<IMergableComponentContainer> GetParentMergedComponents(int typeHash) =>
        Parents.Select(parent => ContributionOf(parent, typeHash)).OfType<IMergableComponentContainer>();

    private static IMergableComponentContainer? ContributionOf(EntityContainer parent, int typeHash)
    {
        var own = parent.Components.OfType<IMergableComponentContainer>().FirstOrDefault(HasHash);
        if (parent is not ActorReferenceContainer inheriting)
            return own;

        // A parent without its own blueprint, or one that defers, passes on the contribution of
        // its last contributing parent. Remove yields null, which the caller's OfType drops, and
        // Merge recurses up through the ancestors.
        return own?.MergingAction switch
        {
            null or MergingAction.FromParent => inheriting.GetParentMergedComponents(typeHash).LastOrDefault(),
            MergingAction.Remove => null,
            MergingAction.Merge => own.Merge(inheriting.GetParentMergedComponents(typeHash)),
            _ => own,
        };

        bool HasHash(IComponentContainer bluePrint) =>
            TypesMap.GetComponentInfo(bluePrint.QOVAComponent).ComponentsMask.TypeHashCode == typeHash;
    }

    /// <returns>The components that must be taken off again once the parents have added theirs.</returns>
    private List<QOVAMask>? AddComponents(EntityRef entity, bool skipNotReplicable, bool pure)
    {
        List<QOVAMask>? removals = null;
        foreach (var bluePrint in Components)
        {
            if (!CheckComponent(entity, bluePrint, skipNotReplicable, out var mask))
                continue;
            if (!pure && !CheckActor(bluePrint, entity))
                continue;

            // Remove only notes the mask for FillEntity, and FromParent adds nothing here, leaving
            // the component to the parents' fill.
            if (bluePrint is not IMergableComponentContainer mergable)
                bluePrint.AddComponentInstance(entity);
            else if (mergable.MergingAction == MergingAction.Remove)
                (removals ??= []).Add(mask);
            else if (mergable.MergingAction != MergingAction.FromParent)
                ((ComponentBluePrint)Merged(mergable, mask)).AddComponentInstance(entity);
        }

        return removals;
    }

    /// <summary>
    /// The result is stored on the blueprint, so a merge runs once and later entities reuse it.
    /// AddComponents filters out Remove and FromParent beforehand; either would throw here.
    /// </summary>
    private IMergableComponentContainer Merged(IMergableComponentContainer bluePrint, QOVAMask mask) =>
        bluePrint.MergeResult ??= bluePrint.MergingAction switch
        {
            MergingAction.AddOrReplace => bluePrint,
            MergingAction.Merge => bluePrint.Merge(GetParentMergedComponents(mask.TypeHashCode)),
            _ => throw new ArgumentOutOfRangeException(
                nameof(bluePrint),
                bluePrint.MergingAction,
                nameof(MergingAction)
            ),
        };

    private void FillFromParents(EntityRef entity, bool pure)
    {
        for (var i = References.Length - 1; i >= 0; i--)
        {
            if (References[i] is { } parent)
                parent.FillEntity(entity, skipNotReplicable: false, pure);
            else
                Log.Error($"налл контейнер контейнер у {Name}");
        }
    }
}
