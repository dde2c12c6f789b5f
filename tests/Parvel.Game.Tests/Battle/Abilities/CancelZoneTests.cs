/*
 * Checks which child of a view CancelAttackZoneComponent takes as its cancel zone when it is
 * spawned beside the view, and that taking a shown one hides it.
 */
namespace Parvel.Game.Tests;

public sealed class CancelZoneTests : BattleFixture
{
    /// <summary>The first zone view that is shown is taken and hidden; with none shown the last is taken as it is.</summary>
    [Theory]
    [InlineData(false, true, 1, false, false)]
    [InlineData(true, true, 0, false, true)]
    [InlineData(false, false, 1, false, false)]
    public void TheZoneIsTheFirstShownViewWhichItHides(
        bool firstShown,
        bool secondShown,
        int taken,
        bool firstAfter,
        bool secondAfter
    )
    {
        var view = SceneObject.Create("CancelZone");
        var zones = new[] { firstShown, secondShown }
            .Select(
                (shown, i) =>
                {
                    var zone = SceneObject.Create($"Zone{i}", view);
                    zone.SetActive(shown);
                    return zone.Add<CancelAttackZoneMonoComponent>();
                }
            )
            .ToArray();

        var component = new CancelAttackZoneComponent();
        // Spawning is what fills CancelAttackZone, so the children must exist and have their shown
        // state first. With both shown, index 0 is taken and hidden and index 1 stays shown; with
        // both hidden, index 1 is taken.
        Spawn(new ViewComponent { SceneObject = view }, component);

        Assert.Same(zones[taken], component.CancelAttackZone);
        Assert.Equal((firstAfter, secondAfter), (zones[0].SceneObject.ActiveSelf, zones[1].SceneObject.ActiveSelf));
    }
}
