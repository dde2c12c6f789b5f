/*
 * Copies authored modifiers and counter ids into components; the modifiers go to
 * SerializedModifiers, from which Init or AfterSync builds the live list.
 */
namespace QOVAFramework.Engine;

public partial class ModifiersCollectionComponentBluePrint
{
    public ModifierBP[] modifierBlueprints = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.SerializedModifiers = [.. modifierBlueprints.Select(blueprint => blueprint.GetModifierInfo())];
}

public partial class SyncModifiersTagComponentBluePrint
{
    public CounterBP[]? counters;

    public override void FillComponent(EntityRef? dealer)
    {
        // Null keeps the component's own list; an empty list makes CanClientSync accept every
        // counter.
        if (counters is not null)
            component.counterIds = [.. counters.Select(counter => counter.Id)];
    }
}
