/*
 * Each blueprint here turns the counters picked in its authored fields into the int ids that its
 * component stores, once FillComponent runs.
 */
namespace QOVAFramework.Engine;

public partial class CounterComponentBluePrint
{
    public CounterBP? counter;

    public override void FillComponent(EntityRef? dealer) => component.CounterId = counter?.Id ?? 0;
}

public partial class CounterHolderComponentBluePrint
{
    public CounterBP[] counters = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.Counters = [.. counters.Select(counter => counter.Id)];
}

public partial class CounterReferenceComponentBluePrint
{
    public CounterBP? counter;

    /// <summary>
    /// With no counter picked, the component keeps the id it already has, whereas
    /// CounterComponentBluePrint writes 0.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) => component.CounterId = counter?.Id ?? component.CounterId;
}

public partial class TransferCountersComponentBluePrint
{
    public List<CounterBP>? countersBps;

    public override void FillComponent(EntityRef? dealer)
    {
        // A null list leaves the component's ids alone; an empty one clears them.
        if (countersBps is not null)
            component.Counters = [.. countersBps.Select(counter => counter.Id)];
    }
}
