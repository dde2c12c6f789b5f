using System.Numerics;

namespace Engine;

/// <summary>Random values from the current host's generator, which a test may seed.</summary>
public static class Rng
{
    public static Random Source => EngineHost.CurrentOrNull?.Random ?? Random.Shared;

    /// <summary>From 0 to 1.</summary>
    public static float Value => Source.NextSingle();
    public static Vector2 InsideUnitCircle => Source.InsideUnitCircle();
    public static Vector3 InsideUnitSphere => Source.InsideUnitSphere();
    public static Vector3 OnUnitSphere => Source.OnUnitSphere();

    public static float Range(float min, float max) => Source.Range(min, max);

    /// <summary>The upper bound is excluded; an empty range gives the lower.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Source.Next(min, maxExclusive);

    public static bool Chance(float probability) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];
}
