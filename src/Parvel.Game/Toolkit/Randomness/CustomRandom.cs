namespace Utilities;

/// <summary>A draw that depends on its seed alone, so that client and server agree on it without sending it.</summary>
public static class CustomRandom
{
    private const double TwoToThe32 = 4294967296.0;
    private const int Steps = 65536;

    /// <summary>A multiple of 1/65536 in [0, 1).</summary>
    public static double GetRandom(long seed) => ((long)(Math.Sin(seed) * TwoToThe32) & (Steps - 1)) / (double)Steps;
}
