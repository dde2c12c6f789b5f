namespace Parvel.Content;

/// <summary>Randomness that depends only on a place, so that faces sharing a corner stay joined and every run looks alike.</summary>
internal static class Scatter
{
    private const float CellsPerUnit = 997;

    /// <summary>A vector with each component between −1 and 1.</summary>
    public static Vector3 Offset(Vector3 place, int seed) =>
        new(Value(place, 3 * seed), Value(place, 3 * seed + 1), Value(place, 3 * seed + 2));

    /// <summary>A number between −1 and 1.</summary>
    public static float Value(Vector3 place, int seed = 0)
    {
        var cell = Vector3.Round(place * CellsPerUnit);
        var hash = Mix(Mix(Mix(Mix(0x9E3779B9, seed), (int)cell.X), (int)cell.Y), (int)cell.Z);
        return hash / (float)uint.MaxValue * 2 - 1;
    }

    private static uint Mix(uint hash, int value)
    {
        hash = (hash ^ (uint)value) * 0x85EBCA6B;
        hash = (hash ^ (hash >> 15)) * 0xC2B2AE35;
        return hash ^ (hash >> 13);
    }
}
