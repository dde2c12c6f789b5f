namespace Parvel.Game.Tests;

/// <summary>The collider buffer of the touch screen's target search follows the crowd round the hero both ways.</summary>
public sealed class TargetSearchBufferTests
{
    [Theory]
    [InlineData(16, 16, 32)] // full: doubled for the next query
    [InlineData(1024, 1024, 2048)]
    [InlineData(2048, 2048, 2048)] // never past its cap
    [InlineData(256, 127, 128)] // less than half used: halved
    [InlineData(64, 32, 32)] // exactly half: halved
    [InlineData(64, 17, 32)]
    [InlineData(32, 16, 32)] // a crowd no bigger than the smallest buffer keeps it
    [InlineData(32, 0, 32)]
    [InlineData(64, 33, 64)] // more than half used: kept
    public void ItDoublesWhenFullAndHalvesWhenAtMostHalfUsed(int length, int found, int next) =>
        Assert.Equal(next, Systems.MarkTargetsAbilityClientSystem.NextBufferLength(length, found));
}
