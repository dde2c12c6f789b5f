namespace Components;

/// <summary>The factor on a shot's flight time at one distance.</summary>
public sealed class DurationByDistance
{
    [Field(0)]
    public float Distance;

    [Field(1)]
    public float DurationMod;
}
