namespace Parvel.Game.Tests;

/// <summary>A clock that always reads the same time, in milliseconds.</summary>
internal sealed class FixedNow(double milliseconds) : INow
{
    public double Get => milliseconds;
}
