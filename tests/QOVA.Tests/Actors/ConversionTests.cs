/*
 * Checks that seconds become milliseconds by truncation toward zero, so -0.0015 gives -1, and that
 * overflow (3e6 s is 3e9 ms), infinities and NaN give int.MinValue.
 */
using QOVAFramework.Engine;

namespace QOVA.Tests.Actors;

public sealed class ConversionTests
{
    [Theory]
    [InlineData(0.0015f, 1)]
    [InlineData(-0.0015f, -1)]
    [InlineData(2.5f, 2500)]
    [InlineData(3e6f, int.MinValue)]
    [InlineData(-3e6f, int.MinValue)]
    [InlineData(float.PositiveInfinity, int.MinValue)]
    [InlineData(float.NegativeInfinity, int.MinValue)]
    [InlineData(float.NaN, int.MinValue)]
    public void SecondsTruncateToMillisecondsAndWhatNoIntHoldsIsTheLeastInt(float seconds, int expected) =>
        Assert.Equal(expected, seconds.ToMilliseconds());
}
