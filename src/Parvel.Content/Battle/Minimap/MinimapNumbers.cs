namespace Parvel.Content;

/// <summary>The measures of the minimap, of sight and of bushes.</summary>
public static class MinimapNumbers
{
    /// <summary>Map units to a metre.</summary>
    public const float Scale = 2.25f;

    public const float PingCooldown = 1;
    public const float PingSeconds = 3.6f;

    /// <summary>How far a hero shows enemies on its side's minimap.</summary>
    public const float SightRadius = 16;

    /// <summary>How near to a bush's middle a hero has to stand to be in it.</summary>
    public const float BushRadius = 1.4f;

    /// <summary>Half the ground that the picture shows, in metres.</summary>
    public static readonly Vector2 HalfExtent = Maps.SmallBone.HalfSize + new Vector2(0, 1);

    public static readonly Vector2 Size = 2 * HalfExtent * Scale;
}
