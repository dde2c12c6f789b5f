/*
 * Checks small helpers one by one: random draws, rotations, component lookup, rounding, springs
 * and flags. Each test builds its own objects and shares only Round, which makes angles
 * comparable. Tests of unseeded randomness repeat their draws and assert what must hold for each
 * outcome.
 */
namespace Parvel.Game.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// These draws are whole multiples of 1/65536, such as 42104/65536 for seed 1, so a double
    /// holds them exactly and no tolerance is needed.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0.6424560546875)]
    [InlineData(-1, 0.3575439453125)]
    [InlineData(2, 0.716156005859375)]
    public void Seeded_draws_are_the_ones_that_servers_make(long seed, double draw) =>
        Assert.Equal(draw, CustomRandom.GetRandom(seed));

    [Fact]
    public void A_range_draw_is_a_seeded_draw_spread_over_the_range()
    {
        for (var round = 0; round < 200; round++)
        {
            // A seeded draw is a multiple of 1/65536, so over a range of 2 a step is 1/32768.
            var steps = (RandomUtil.GetRandom(3f, 5f) - 3) * 32768;
            Assert.InRange(steps, 0, 65535);
            Assert.Equal(Math.Round(steps), steps);
        }
    }

    [Fact]
    public void Picks_respect_weights_and_a_shuffle_moves_everything()
    {
        CountElement[] choices = [new(1, Weight: 0), new(2, Weight: 3), new(3, Weight: 0)];
        for (var round = 0; round < 50; round++)
        {
            List<int> numbers = [0, 1, 2, 3];
            RandomUtil.Shuffle(numbers);
            // Each number starts at the position equal to itself, so none may stay put. Only 9 of
            // the 24 orders of four satisfy this, so a plain shuffle would hardly pass 50 rounds.
            Assert.All(numbers, (number, position) => Assert.NotEqual(position, number));
            Assert.Equal(2, choices.RandomElementByWeight().Count);
        }
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 0, 5)]
    [InlineData(0, 0, -5)]
    [InlineData(-2, 3, 1)]
    public void Looking_at_a_point_turns_forward_towards_it(float x, float y, float z)
    {
        var point = new Vector3(x, y, z);
        Assert.True((VectorExtensions.LookAt(Vector3.Zero, point) * Vector3.UnitZ).IsNear(point.Normalized));
    }

    [Theory]
    [InlineData(0, 0, 5, 0, 0, 0)]
    [InlineData(0, 0, -5, 0, 180, 0)]
    [InlineData(-5, 0, 0, 0, 270, 0)]
    [InlineData(0, 5, 0, 270, 0, 0)]
    public void A_look_reads_back_as_angles_within_one_turn(
        float x,
        float y,
        float z,
        float pitch,
        float yaw,
        float roll
    )
    {
        var angles = VectorExtensions.LookAt(Vector3.Zero, new(x, y, z)).ToEuler();
        Assert.Equal((pitch, yaw, roll), (Round(angles.X), Round(angles.Y), Round(angles.Z)));
    }

    [Fact]
    public void Angles_read_back_as_the_engine_turns_them()
    {
        var angles = Quaternion.Euler(20, 30, 40).ToEuler();
        Assert.Equal((20f, 30f, 40f), (Round(angles.X), Round(angles.Y), Round(angles.Z)));
    }

    /// <summary>
    /// The remainder turns a 359.999 that rounded up to 360 into 0. A negative angle stays
    /// negative, so -90 does not pass for 270.
    /// </summary>
    private static float Round(float degrees) => MathF.Round(degrees, 2) % 360;

    [Fact]
    public void Components_only_in_children_leave_out_the_object_and_count_each_one()
    {
        var parent = new SceneObject("Parent");
        var own = parent.Add<Mark>();
        var child = parent.AddChild("Child");
        Mark[] twins = [child.Add<Mark>(), child.Add<Mark>()];
        var deep = child.AddChild("Grandchild").Add<Mark>();

        Assert.Equal(twins, own.GetComponentsOnlyInChildren<Mark>());
        var below = own.GetComponentsOnlyInChildren<Mark>(recursive: true)!;
        // The order is left open for the recursive search. The length is checked as well because a
        // set would hide a component returned twice.
        Assert.True(below.Length == 3 && below.ToHashSet().SetEquals([.. twins, deep]));
        Assert.Null(deep.GetComponentsOnlyInChildren<Mark>());
    }

    private sealed class Mark : Behaviour;

    /// <summary>
    /// The middle row sets this apart from an ordinary ceiling, which would give -2.
    /// </summary>
    [Theory]
    [InlineData(2.1f, 3)]
    [InlineData(-2.1f, -3)]
    [InlineData(2, 2)]
    public void Ceil_rounds_away_from_zero(float value, float rounded) =>
        Assert.Equal(rounded, MathUtils.Ceil(value, 1));

    [Fact]
    public void A_spring_uses_its_new_velocity()
    {
        var spring = new Spring { Value = 1 };
        spring.SetStrength(10);
        // The pull of 10 over 0.1 seconds gives a velocity of -1, which moves the value by 0.1 in
        // the same update. Using the old velocity of 0 would leave it at 1.
        spring.Update(0.1f);
        Assert.Equal(0.9f, spring.Value, 0.0001f);
    }

    [Fact]
    public void Nested_flags_announce_only_real_changes()
    {
        var (first, second) = (new SetFlag(false), new SetFlag(false));
        var any = new OrFlag(defaultValue: false);
        var none = new NotFlag(defaultValue: false);
        var heard = new List<bool>();
        none.ValueChanged += () => heard.Add(none.Value);

        any.AddFlag(first);
        any.AddFlag(second);
        none.AddFlag(any);
        first.Value = true;
        second.Value = true;
        any.RemoveFlag(first);
        any.RemoveFlag(second);
        first.Value = false;

        // The inverted flag turns true when the false any is added, false when first is set, and
        // true again when second, the last set flag, is removed. Setting second, removing first
        // and changing the detached first alter nothing and must stay silent.
        Assert.Equal([true, false, true], heard);
    }
}
