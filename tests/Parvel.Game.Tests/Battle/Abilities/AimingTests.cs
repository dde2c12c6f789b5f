/*
 * Checks where an ability points and where its projectiles appear. The first tests ask
 * TryCalculateTarget for a direction and target, the next ones have DescribeShot turn an aim into
 * positions, and the last applies a finished order to a projectile. Shooter builds the ability for
 * the DescribeShot tests.
 */
using static Counters.CountersMap;

namespace Parvel.Game.Tests;

public sealed class AimingTests : BattleFixture
{
    /// <summary>
    /// The direction is distance over radius, cut at 1: 3 / 6 gives 0.5 with the foe as target,
    /// while 8 / 6 gives 1 and no target.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5f, true)]
    [InlineData(8, 1, false)]
    public void WithoutAnAimATargetInRangeIsTakenAndOneBeyondOnlyPoints(float distance, float share, bool isTaken)
    {
        var (hero, foe) = (SpawnAt(0, 0), SpawnAt(distance, 0, new AutoTargetTagComponent()));
        var ability = Spawn(Amounts((RadiusAbility, 6)), UsedBy(hero));

        Assert.True(
            AbilityDirectionUtilities.TryCalculateTarget(ability, hero, default, out var direction, out var target)
        );
        Assert.Equal((new Vector2(share, 0), isTaken ? foe : default), (direction, target));
    }

    [Fact]
    public void AnAimWinsOverTheAutoTargetAndWithNeitherItGoesStraightAhead()
    {
        var hero = SpawnAt(0, 0);
        var ability = Spawn(Amounts((RadiusAbility, 6)), UsedBy(hero));
        // Taken before the foe is spawned, since an auto target in range would otherwise set the
        // direction.
        AbilityDirectionUtilities.TryCalculateTarget(ability, hero, default, out var ahead, out _);

        SpawnAt(3, 0, new AutoTargetTagComponent());
        ability.GetOrAddComponent<AbilityDirectionComponent>().Direction = new Vector2(-0.3f, 0);
        AbilityDirectionUtilities.TryCalculateTarget(ability, hero, default, out var aimed, out var target);

        Assert.Equal((Vector2.UnitY, new Vector2(-0.3f, 0), false), (ahead, aimed, target.IsAlive()));
    }

    /// <summary>
    /// With radius 5 and minimum 2, a share of 0.2 gives 1 and is raised to 2, and 0.8 gives 4. No
    /// aim at all gives one unit forward, untouched by either radius.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 2, 0)]
    [InlineData(0.8f, 4, 0)]
    [InlineData(0, 0, 1)]
    public void AShortAimIsStretchedAndNoAimGoesForward(float share, float x, float z)
    {
        var ability = Shooter(
            new() { SpawnConfigData = (uint)ProjectileSpawnConfigs.SpawnOnTargetPosition },
            (RadiusAbility, 5),
            (MinRadiusAbility, 2)
        );
        var shot = ProjectileSpawnSystem.DescribeShot(ability, new Vector3(share, 0, 0), Guid.Empty);
        Assert.Equal(new Vector3Serialize(x, 0, z), shot.ProjectilePos![0]);
    }

    [Fact]
    public void ASpawnPointIsPolarAboutTheAimAndItsRangeMayStartAtTheShooter()
    {
        var spawn = new ProjectileSpawnPositionData
        {
            Position = new(2, 1, 90),
            projectileRotation = ProjectileRotation.ProjectileDirection,
            SpawnConfigData = (uint)ProjectileSpawnConfigs.SetOriginPosAtAbilityOwnerPos,
        };
        var order = Assert.Single(
            ProjectileSpawnSystem.DescribeShot(Shooter(spawn), Vector3.UnitZ, Guid.Empty).Split()
        );

        Assert.Equal((new Vector3Serialize(2, 1, 0), Vector3Serialize.Zero), (order.ProjectilePos, order.Origin));
        Assert.Equal(90, order.ProjectileRotationAngle, 2);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(ProjectileSpawnConfigs.SetOriginPosAtAbilityOwnerPos, 5)]
    [InlineData(ProjectileSpawnConfigs.SpawnOnTargetPosition, 2)]
    public void ADelayedProjectileFollowsItsShooterUnlessItWasAimedAtAPlace(ProjectileSpawnConfigs flags, float x)
    {
        var hero = SpawnAt(1, 0);
        var projectile = SceneObject.Create("Shot").CreateEntity(World);
        var place = new Vector3(2, 1, 0);
        var origin = flags == ProjectileSpawnConfigs.SetOriginPosAtAbilityOwnerPos ? hero.WorldPosition : place;
        ProjectileSpawnSystem.ApplyOrder(
            projectile,
            new SpawnProjectileCommand(0, place, 0, origin, DelaysMs: 200, flags, hero.GUID, 0, Guid.Empty)
        );

        // The shooter moves from x = 1 to 4 between the order and Init, so a following shot goes
        // from 2 to 5, while one aimed at a place stays at 2.
        hero.GetTransformComponent().Position = new Vector3(4, 0, 0);
        projectile.Init();
        Assert.Equal(new Vector3(x, 1, 0), projectile.WorldPosition);
    }

    private EntityRef Shooter(ProjectileSpawnPositionData spawn, params (int, float)[] counters) =>
        Spawn(
            Amounts(counters),
            UsedBy(SpawnAt(0, 0)),
            new ProjectileBehaviorComponent { ProjectileSpawnPositions = [spawn] }
        );
}
