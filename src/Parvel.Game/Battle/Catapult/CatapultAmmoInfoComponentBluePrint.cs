namespace QOVAFramework.Engine;

public partial class CatapultAmmoInfoComponentBluePrint
{
    public List<EngineProjectileSpawnPositionData> SpawnPositions = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.ProjectileSpawnPositions = [
            .. SpawnPositions
                .Select(spawn => spawn.TryCreateProjectileSpawnPositionData(out var data) ? data : null)
                .OfType<ProjectileSpawnPositionData>(),
        ];
}
