namespace Parvel.Content;

/// <summary>The numbers of fighting that belong to no class.</summary>
public static class CombatNumbers
{
    public const float DeadSeconds = 6;

    /// <summary>How long a hero cannot be hurt after its return.</summary>
    public const float ProtectedSeconds = 2;
    public const float FountainHealthPerSecond = 300;
    public const float RestingHealthPerSecond = 40;

    /// <summary>How long after the last blow, dealt or taken, a hero begins to heal.</summary>
    public const float RestAfterSeconds = 6;
    public const float TeleportSeconds = 4;
    public const float TeleportCooldown = 20;

    /// <summary>Of the 100 that an ultimate needs.</summary>
    public const float ChargePerSecond = 1;
    public const float ChargePerDamageDealt = 0.04f;
    public const float ChargePerDamageTaken = 0.015f;

    /// <summary>How long an attack reveals a hidden hero.</summary>
    public const float RevealedSeconds = 1;
}
