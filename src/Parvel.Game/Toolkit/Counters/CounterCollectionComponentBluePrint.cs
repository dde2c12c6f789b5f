/*
 * Fills the component's counter map from authored amounts, and merges a child's list with those of
 * its parents.
 */
namespace QOVAFramework.Engine;

public partial class CounterCollectionComponentBluePrint : IMergableComponentContainer
{
    public List<CounterAmount> counterBps = [];

    public MergingAction MergingAction { get; set; }
    public IMergableComponentContainer? MergeResult { get; set; }

    public override void FillComponent(EntityRef? dealer)
    {
        // StoreIn keeps the first of two differing amounts, so a leftover counter would beat the
        // authored one.
        component.counters.Clear();
        counterBps.StoreIn(component.counters);
    }

    public IMergableComponentContainer Merge(IEnumerable<IMergableComponentContainer> parents)
    {
        // Parents of another blueprint type are passed over.
        var inherited = parents.OfType<CounterCollectionComponentBluePrint>().Select(parent => parent.counterBps);
        return new CounterCollectionComponentBluePrint { counterBps = counterBps.Merge<CounterAmount, int>(inherited) };
    }
}
