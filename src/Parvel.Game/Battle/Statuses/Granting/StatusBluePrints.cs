/*
 * Converts authored statuses, removal lists and predicates into the form that the runtime
 * components hold. Each FillComponent replaces one field of its component, and identifiers are
 * reduced to their integer ids on the way.
 */
namespace QOVAFramework.Engine;

/// <summary>An authored status.</summary>
public sealed class EngineStatusData
{
    public StatusSettings StatusSettings;
    public required StatusIdentifier StatusID;

    /// <summary>In seconds.</summary>
    public float Timeout;
    public List<ModifierBP> Modifiers = [];

    /// <summary>
    /// Builds a new object with its own modifier list on each call. Dealer is not set here;
    /// StatusComponent.CloneStatusData fills it in when the ability hands its statuses out.
    /// </summary>
    public StatusData ToData() =>
        new()
        {
            StatusSettings = StatusSettings,
            statusID = StatusID.Id,
            Timeout = Timeout,
            Modifiers = Modifiers.ConvertAll(modifier => modifier.GetModifierInfo()),
        };
}

public partial class StatusComponentBluePrint
{
    public List<EngineStatusData> statuses = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.statusData = statuses.ConvertAll(status => status.ToData());
}

public partial class RemoveStatusComponentBluePrint
{
    public StatusIdentifier[] StatusesToRemove = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.statusesToRemove = [.. StatusesToRemove.Select(status => status.Id)];
}

public partial class StatusPredicateComponentBluePrint
{
    public PredicateBluePrint? predicateBluePrint;

    /// <summary>
    /// With no predicate authored, the component's Predicate becomes null.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) => component.Predicate = predicateBluePrint?.GetPredicate();
}
