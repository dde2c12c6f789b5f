/*
 * Turns each authored stat into a StatData made of its counter's id and its value.
 */
namespace QOVAFramework.Engine;

public partial class HorseUpgradeInfoComponentBluePrint
{
    public List<EngineStatData> Stats = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.Stats = Stats.ConvertAll(stat => new StatData(stat.counter.Id, stat.value));
}
