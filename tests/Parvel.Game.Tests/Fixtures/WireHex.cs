namespace Parvel.Game.Tests;

/// <summary>Records read from and pinned to their bytes, written as hex with spaces for reading.</summary>
internal static class WireHex
{
    public static T Read<T>(string hex) => Wire.Deserialize<T>(Convert.FromHexString(hex.Replace(" ", "")));

    /// <summary>The value writes exactly these bytes, and what they read back as writes them again.</summary>
    public static void AssertBytes<T>(string hex, T value)
    {
        var expected = Convert.FromHexString(hex.Replace(" ", ""));
        Assert.Equal(expected, Wire.Serialize(value));
        Assert.Equal(expected, Wire.Serialize(Read<T>(hex)));
    }
}
