/*
 * Converts authored prices into runtime form, for buildings as counters and for converts as a list
 * of costs. A building's price can also be merged with those of its parent blueprints before it is
 * filled in.
 */
namespace QOVAFramework.Engine;

public partial class BuildingCostComponentBluePrint : IMergableComponentContainer
{
    public List<CounterAmount> counterBps = [];

    public MergingAction MergingAction { get; set; }

    public IMergableComponentContainer? MergeResult { get; set; }

    public override void FillComponent(EntityRef? dealer)
    {
        // Clearing first keeps counters from an earlier fill out of the new price.
        component.Counters.Clear();
        counterBps.StoreIn(component.Counters);
    }

    public IMergableComponentContainer Merge(IEnumerable<IMergableComponentContainer> parents)
    {
        // Parents of another blueprint type are skipped, and the merged price goes into a new
        // blueprint.
        var inherited = parents.OfType<BuildingCostComponentBluePrint>().Select(parent => parent.counterBps);
        return new BuildingCostComponentBluePrint { counterBps = counterBps.Merge<CounterAmount, int>(inherited) };
    }
}

public sealed record EngineConvertFromResourceData(
    CounterBP FromResource,
    int Cost,
    ResourceSourceType ResourceSourceType = ResourceSourceType.Slot
);

public partial class ConvertCostComponentBluePrint
{
    public List<EngineConvertFromResourceData> costs = [];

    /// <summary>
    /// The payer is stored as the enum's number, so reordering ResourceSourceType would change who
    /// pays. An entry that names none uses Slot, which becomes 3.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) =>
        component.Costs = costs.ConvertAll(entry => new ConvertFromResourceData(
            entry.FromResource.Id,
            entry.Cost,
            (int)entry.ResourceSourceType
        ));
}
