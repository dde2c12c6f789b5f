/*
 * Copies authored values into components. Without a display name the component keeps the name it
 * has, but without a predicate its predicate becomes null.
 */
namespace QOVAFramework.Engine;

public partial class NameComponentBluePrint
{
    public EngineFormattedString? DisplayName;

    public override void FillComponent(EntityRef? dealer) =>
        component.Name = DisplayName?.GetFormattedString() ?? component.Name;
}

public partial class FakeShadowComponentBluePrint
{
    public PredicateBluePrint? Predicate;

    public override void FillComponent(EntityRef? dealer) => component.Predicate = Predicate?.GetPredicate();
}
