/*
 * Samples an ability's aim along the X axis from a hero near the river, and checks the verdict and
 * the length of the aim for several ranges.
 */
using static Counters.CountersMap;

namespace Parvel.Content.Tests;

public sealed class AimSamplingTests : HeroFixture
{
    /// <summary>
    /// Range 7 is refused at full length, but passes at half length once shortening is allowed;
    /// range 0 is valid with no length.
    /// </summary>
    [Theory]
    [InlineData(4, false, true, 1)]
    [InlineData(7, false, false, 1)]
    [InlineData(7, true, true, 0.5f)]
    [InlineData(0, false, true, 0)]
    public void AnAimIntoTheRiverFailsOrIsShortened(float range, bool shortens, bool isValid, float share)
    {
        SpawnLocal(new Vector3(-8, 0, 0));
        var ability = World.EntityPool.Pop("Leap");
        ability.GetOrAddComponent<CounterCollectionComponent>().Set(RadiusAbility, range);
        var sampler = new AStarSampleSystem { Owner = World.GetSingleComponent<NavGraphComponent>().Owner };

        Assert.Equal(isValid, sampler.SampleAbilityDirection(ability, Vector2.UnitX, out var aim, shortens));
        Assert.Equal(share, aim.X, 3);
        Assert.False(ability.ContainsMask<AbilityDirectionComponent>());
    }
}
