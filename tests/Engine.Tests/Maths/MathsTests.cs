/*
 * Pins down the conventions of the engine's maths types by worked values: angles in degrees read
 * back from 0 up to 360, yaw turning from +Z toward +X, and fixed answers where a direction or a
 * curve has no natural one.
 */
using System.Numerics;

namespace Engine.Tests;

public sealed class MathsTests : HostFixture
{
    /// <summary>
    /// In the last row the pitch of -90 makes yaw and roll turn about one axis, so 30 and 20 read
    /// back as yaw 50 and roll 0.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(0, -90, 0, 0, 270, 0)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(-30, 200, 45, 330, 200, 45)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    [InlineData(-90, 30, 20, 270, 50, 0)]
    public void EulerAnglesReadBackWithinATurn(float x, float y, float z, float readX, float readY, float readZ) =>
        AssertNear(new(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles, tolerance: 0.01f);

    [Theory]
    [InlineData(1, 0, 0, 90)]
    [InlineData(0, 0, -1, 180)]
    [InlineData(-1, 2, 0, 270)]
    [InlineData(0, -1, 0, 0)]
    public void ALookRotationFacesItsDirectionAndPositiveYawIsTowardX(float x, float y, float z, float yaw)
    {
        var direction = new Vector3(x, y, z);
        var rotation = Quaternion.LookRotation(direction);

        AssertNear(direction.Normalized, rotation * Vector3.Forward);
        Assert.Equal(yaw, rotation.EulerAngles.Y, tolerance: 0.01f);
        Assert.Equal(yaw, direction.Yaw, tolerance: 0.01f);
    }

    [Fact]
    public void DegenerateDirectionsGiveUsableAnswers()
    {
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f, 0, 0).Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        AssertNear(Vector3.Down, Quaternion.FromTo(Vector3.Up, Vector3.Down) * Vector3.Up);
        // Opposite vectors have no single halfway direction, so Abs accepts either side.
        AssertNear(Vector3.Right, Vector3.Abs(Vector3.Slerp(Vector3.Forward, Vector3.Back, 0.5f)));
        // The short way to 270 is backwards, so ten degrees of it end at -10, read as 350.
        Assert.Equal(
            350,
            Quaternion.RotateTowards(Quaternion.Identity, Quaternion.Euler(0, 270, 0), 10).EulerAngles.Y,
            0.01f
        );
    }

    /// <summary>
    /// Time 2 lies halfway between (1, 6) and (3, 0), which gives 3.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0.25f, 3)]
    [InlineData(2, 3)]
    [InlineData(9, 0)]
    public void ALinearCurveJoinsItsPointsAndIsLevelOutsideThem(float time, float value) =>
        Assert.Equal(value, Curve.Linear((0, 2), (1, 6), (3, 0)).Evaluate(time), tolerance: 1e-4f);

    [Fact]
    public void AGradientBlendsColourAndOpacityByTheirOwnKeys()
    {
        var gradient = new Gradient([new(0, Color.Black), new(0.5f, Color.Hex("#FF8000"))], [new(0, 1), new(1, 0)]);

        // A quarter of the way along, colour is halfway to its second key while opacity has only
        // dropped to 0.75, or BF.
        Assert.Equal("804000BF", gradient.Evaluate(0.25f).ToHex(withAlpha: true));
        Assert.Equal("FF800000", gradient.Evaluate(2).ToHex(withAlpha: true));
    }
}
