using static Counters.CountersMap;

namespace Parvel.Game.Tests;

/// <summary>How a hero that another player steers follows the position that the server replicates.</summary>
public sealed class ReplicatedMovementTests : BattleFixture
{
    /// <remarks>Five metres behind at two metres a second, a living hero catches up at 1.4 times his speed.</remarks>
    [Theory]
    [InlineData(false, 2.8f)]
    [InlineData(true, 0)]
    public void AHeroWalksTowardItsReplicatedPositionUnlessHeIsDead(bool isDead, float walked)
    {
        var walking = new NetworkMovementLocalSystem();
        var hero = SpawnAt(
            0,
            0,
            Amounts((Speed, 2), (RotationSpeed, 360)),
            new MoveSpeedComponent(),
            new RotationSpeedComponent(),
            new CharacterVisualRotationsInfoComponent(),
            new SyncTransformComponent(),
            walking
        );
        if (isDead)
            hero.GetOrAddComponent<DeathTagComponent>();

        hero.GetSyncTransformComponent().Position = new Vector2(5, 0);
        hero.Command(new NetworkPositionUpdatedCommand());
        for (var frame = 0; frame < 60; frame++)
        {
            Host.RunFor(1 / 60.0);
            walking.UpdateLocal();
        }

        Assert.Equal(walked, hero.GetTransformComponent().Position.X, 0.05f);
    }
}
