/*
 * Checks how a transform prepares its rotation for sync and which position and rotation changes
 * its setters accept. The constructor spawns an entity with a view and the transform, so every
 * test acts on a transform that is attached to a scene object.
 */
using System.Numerics;
using Engine;

namespace QOVA.Tests.Actors;

public sealed class TransformTests : WorldFixture
{
    private readonly EngineHost host = new();
    private readonly TransformComponent transform = new();

    public TransformTests() => Spawn(new ViewComponent { SceneObject = new SceneObject("Hero") }, transform);

    public override void Dispose()
    {
        base.Dispose();
        host.Dispose();
    }

    [Theory]
    [InlineData(-90f, 270f)]
    [InlineData(359.999f, -0.001f)]
    [InlineData(0.001f, 0.001f)]
    public void A_turn_travels_in_the_range_of_a_hair_below_zero_to_a_hair_short_of_a_full_turn(
        float yaw,
        float travels
    )
    {
        transform.Rotation = Quaternion.Euler(0, yaw, 0);

        // BeforeSync derives RotationSave from the current rotation, so the turn must be set
        // first. A yaw of -90 is saved as 270, but 359.999 is saved as -0.001.
        transform.BeforeSync();

        Assert.Equal(travels, transform.RotationSave.Y, 0.0005f);
    }

    [Fact]
    public void Only_a_move_or_turn_past_the_threshold_is_made_and_marks_the_pose_dirty()
    {
        transform.SetPosition(new Vector3(0.000001f, 0, 0));
        // The half angle is acos(0.9999995), so the dot product with the identity is 0.9999995,
        // too close to 1 to count as a turn.
        transform.SetRotation(Quaternion.CreateFromAxisAngle(Vector3.UnitY, 2 * MathF.Acos(0.9999995f)));
        Assert.Equal(
            (Vector3.Zero, Quaternion.Identity, false),
            (transform.Position, transform.Rotation, transform.IsDirty)
        );

        transform.SetPosition(new Vector3(0.001f, 0, 0));
        Assert.Equal((0.001f, true), (transform.Position.X, transform.IsDirty));

        // The same turn written the other way round is a change by the dot product, and is made.
        transform.IsDirty = false;
        transform.SetRotation(-Quaternion.Identity);
        Assert.True(transform.IsDirty);
    }
}
