/*
 * Fills the component's spawn array from the authored list; entries without a container are
 * dropped, so indexes in the two can differ.
 */
namespace QOVAFramework.Engine;

public partial class ProjectileBehaviorComponentBluePrint
{
    public List<EngineProjectileSpawnPositionData> SpawnPositions = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.ProjectileSpawnPositions = EngineProjectileSpawnPositionData.CreateAll(SpawnPositions);
}
