/*
 * Fills in the mine's radius from the RadiusAbility counter of MineContainer, and sets it to 0
 * when there is no container or it has no counter collection.
 */
namespace QOVAFramework.Engine;

public partial class MineIndicatorSettingsComponentBluePrint
{
    /// <summary>The container whose <c>RadiusAbility</c> is the mine's radius.</summary>
    public EntityContainer? MineContainer;

    public override void FillComponent(EntityRef? dealer) => UpdateRadiusAbility();

    public void UpdateRadiusAbility() =>
        component.RadiusMineAbility =
            MineContainer?.GetComponent<CounterCollectionComponent>()?.GetAmount(CountersMap.RadiusAbility) ?? 0;
}
