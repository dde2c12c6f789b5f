using QOVAFramework.AI;
using QOVAFramework.AI.Helpers;
using QOVAFramework.AI.Nodes;

namespace Parvel.Game.Tests;

/// <summary>Where the point nodes send a bot.</summary>
public sealed class PointSearchTests : BattleFixture
{
    [Fact]
    public void A_point_on_the_circle_turns_whole_degrees_from_the_bots_own_heading()
    {
        // The bot stands 10.5 degrees below the x axis of the target; a turn of 20 either way gives 9.5 or -30.5
        // degrees, which are cut to whole ones.
        var heading = float.DegreesToRadians(-10.5f);
        var target = SpawnAt(0, 0);
        var tree = Drive(SpawnAt(5 * MathF.Cos(heading), 5 * MathF.Sin(heading)));
        tree.Storage.SetValue("Target", target);
        var node = tree.AddNode<FindRandomPointOnCircleNode>();
        (node.TargetBKey, node.PointKey) = ("Target", "Point");
        (node.RadiusType, node.RadiusValue) = (RadiusFindOptions.Value, 4);
        (node.AngleRandomRangeMin, node.AngleRandomRangeMax) = (20, 21);

        var angles = new HashSet<float>();
        for (var draw = 0; draw < 20; draw++)
        {
            Assert.Equal(State.Success, node.Update());
            tree.Storage.TryGetValue("Point", out Vector3 point);
            Assert.Equal(4, point.Length(), 0.001f);
            angles.Add(MathF.Round(float.RadiansToDegrees(MathF.Atan2(point.Z, point.X)), 2));
        }

        Assert.Equal([-30f, 9f], angles.Order());
    }

    [Theory]
    [InlineData(AreaPathType.Default, "1 2 2 2")]
    [InlineData(AreaPathType.Cycle, "1 2 0 1 2")]
    [InlineData(AreaPathType.PingPong, "1 2 1 0 1 2")]
    public void A_path_goes_on_by_its_kind_from_its_first_point(AreaPathType kind, string expected)
    {
        var path = new CustomPathComponent { Points = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)], PathType = kind };
        var tree = Drive(SpawnAt(0, 0));
        tree.Storage.SetValue("Area", Spawn(path));
        var node = tree.AddNode<FindNextPointNode>();
        (node.Area, node.MovePoint) = ("Area", "Point");

        var (visited, answer) = (new List<float>(), State.None);
        foreach (var _ in expected.Split(' '))
        {
            answer = node.Update();
            tree.Storage.TryGetValue("Point", out Vector3 point);
            visited.Add(point.X);
        }

        // Only a plain path stops at its end, and then it keeps its last point and lets a selector go on.
        Assert.Equal(kind == AreaPathType.Default ? State.Continue : State.Success, answer);
        Assert.Equal(expected, string.Join(' ', visited));
    }
}
