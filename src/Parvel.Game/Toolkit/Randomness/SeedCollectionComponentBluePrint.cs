/*
 * Turns authored identifiers into sequence states that start at 1, dropping repeated ids first
 * because ToDictionary throws on a duplicate key.
 */
namespace QOVAFramework.Engine;

public partial class SeedCollectionComponentBluePrint
{
    public List<IdentifierBP> seedIds = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.Seeds = seedIds.Select(seed => seed.RandomID).Distinct().ToDictionary(id => id, _ => 1);
}
