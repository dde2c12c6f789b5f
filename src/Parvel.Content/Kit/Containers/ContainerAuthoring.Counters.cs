namespace Parvel.Content;

public static partial class ContainerAuthoring
{
    /// <summary>Sets a counter's starting value, over whatever the parents give it. Their other counters are kept.</summary>
    public static EntityContainer Counter(this EntityContainer container, int counter, float amount = 0) =>
        container.Counter(new CounterAmount(counter, amount));

    /// <summary>A counter that each entity draws anew from a range.</summary>
    public static EntityContainer Counter(this EntityContainer container, int counter, float min, float max) =>
        container.Counter(
            new CounterAmount
            {
                CounterBP = new CounterRangeBP { Id = counter },
                DefaultMin = min,
                DefaultMax = max,
            }
        );

    /// <summary>Drops a counter that a parent gives.</summary>
    public static EntityContainer WithoutCounter(this EntityContainer container, int counter) =>
        container.Counter(new CounterAmount(counter, 0) { MergingAction = MergingAction.Remove });

    private static EntityContainer Counter(this EntityContainer container, CounterAmount amount) =>
        container.Edit<CounterCollectionComponentBluePrint>(counters =>
        {
            counters.MergingAction = MergingAction.Merge;
            counters.counterBps.Remove(amount);
            counters.counterBps.Add(amount);
        });
}
