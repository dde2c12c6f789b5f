/*
 * Checks on the battle and tutorial maps that a climb leaves no hero stranded. For each base it
 * asks the ladder where a climb from either foot ends, then asks the grid whether that point is
 * open to the side and joined to its spawn. No hero moves.
 */
using Parvel.Content;

namespace Parvel.LocalServer.Tests;

/// <summary>Whether a map's ladders set a hero down where it can walk on.</summary>
public sealed class WallLadderGroundTests : MatchRig
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_foot_of_each_sides_ladder_is_open_ground_from_which_its_side_walks_home(bool isTutorial)
    {
        Start(kind: isTutorial ? RoomKind.Tutorial : RoomKind.Battle);
        foreach (var home in Match.Map.Bases)
        {
            var ladder = Match.Rule<WallLadderRule>().LadderOf(home.Faction);
            Assert.True(ladder.TryGetSystem(out WallLadderSystem climb));
            foreach (var foot in (Vector3[])[LaddersContent.InnerFoot, LaddersContent.OuterFoot])
            {
                Assert.True(
                    climb.TryFindOtherFoot(ladder.Position + ladder.Spot.Rotation * foot, out var other, out _)
                );
                Assert.True(Match.Grid.TryNearest(other, NodeFilter.WalkableFor(1 << home.Faction), out var ground));
                // The nearest walkable point must be the foot itself, within 0.1 m, since a
                // blocked foot could still have open ground close by.
                Assert.InRange(Vector2.Distance(ground.Point.XZ, other.XZ), 0, 0.1f);
                Assert.True(Match.Grid.IsPathPossible(other, home.Spawn(0).Position, 1 << home.Faction));
            }
        }
    }
}
