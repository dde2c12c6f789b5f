/*
 * Converts the listed spawn positions with CreateAll and assigns the result to the component,
 * setting nothing else.
 */
namespace QOVAFramework.Engine;

public partial class CatapultAmmoInfoComponentBluePrint
{
    public List<EngineProjectileSpawnPositionData> SpawnPositions = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.ProjectileSpawnPositions = EngineProjectileSpawnPositionData.CreateAll(SpawnPositions);
}
