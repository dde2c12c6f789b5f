/*
 * Holds an ability's target search settings as plain data: the kind of target, the view cone, the
 * count limit, the order, and two lists of type hashes to filter by. No search runs here. Clone
 * takes its settings from another component of the same type.
 */
namespace Components;

/// <summary>How an ability searches for its targets.</summary>
public sealed class AbilityTargetComponent : PoolableComponent
{
    [Field(0)]
    public TargetType TargetType;

    [Field(1)]
    public bool ExcludeAbilityOwner = true;

    /// <summary>The view cone in degrees; 0 for all around.</summary>
    [Field(2)]
    public float Angle;

    /// <summary>0 for no limit.</summary>
    [Field(3)]
    public int MaxTargetCount;

    [Field(4)]
    public bool SortTargetByDistance;

    /// <summary>
    /// Allocated with the component at FilterMask.Capacity slots, each zero until it is filled.
    /// </summary>
    [Field(5)]
    public int[] includeHashTypes = new int[FilterMask.Capacity];

    [Field(6)]
    public int[] excludeHashTypes = new int[FilterMask.Capacity];

    [Field(7)]
    public bool includeMasksAsAny;

    public override void Clone(IComponent from)
    {
        // The cast is unchecked, so a source of another component type throws.
        var source = (AbilityTargetComponent)from;
        TargetType = source.TargetType;
        ExcludeAbilityOwner = source.ExcludeAbilityOwner;
        Angle = source.Angle;
        MaxTargetCount = source.MaxTargetCount;
        SortTargetByDistance = source.SortTargetByDistance;
        includeMasksAsAny = source.includeMasksAsAny;
    }

    public override void Release()
    {
        TargetType = TargetType.Self;
        MaxTargetCount = 0;
        SortTargetByDistance = includeMasksAsAny = false;
    }
}
