namespace Parvel.Content;

/// <summary>The parents that abilities and projectiles are made from; see docs/combat.md.</summary>
public static class Presets
{
    /// <summary>Usable while its user is alive, on foot and not stunned, and its cooldown is over.</summary>
    public const string Ready = "Ability_Predicated";

    /// <summary>The entries: one of them lets a client execute an ability.</summary>
    public const string WithoutCooldown = "Ability_NonCooldown";
    public const string WithCooldown = "Ability_Cooldown";
    public const string WithCooldownAfterConfirm = "Ability_CooldownAfterConfirm";

    /// <summary>A hero's aimed ability, whose projectiles its client predicts.</summary>
    public const string Skill = "Attack_Base";
    public const string Attack = "Attack_White";

    /// <summary>What every ultimate has, whichever of the two below it takes.</summary>
    public const string Ultimate = "Attack_Ultimate";

    /// <summary>An ultimate whose projectiles its client predicts.</summary>
    public const string PredictedUltimate = "Attack_Ultimate_Predicted";

    /// <summary>An ultimate whose projectiles reach its own client from the server, as everyone else's do.</summary>
    public const string UnpredictedUltimate = "NotPredict_Attack_Ultimate";

    /// <summary>A skill that has <c>ChargesMax</c> uses, of which one comes back in every <c>Cooldown</c>.</summary>
    public const string ChargedSkill = "Attack_Charged";

    /// <summary>An attack that the server makes by itself, on the nearest visible foe in range.</summary>
    public const string Automatic = "NotPredict_Attack_Base";

    /// <summary>A part of a zone: fires its projectiles at each target that the zone touches.</summary>
    public const string Volley = "Attack_Volley";

    /// <summary>Something that a hero puts into the world for a while, and that goes when its health does.</summary>
    public const string Creation = "Creation_Base";

    /// <summary>Modifiers that hold for as long as the ability is held.</summary>
    public const string Passive = "ModifyConditionCounter_Base_Passive";

    /// <summary>A projectile that is only seen.</summary>
    public const string Projectile = "Projectile_Base";

    /// <summary>Acts once on each foe around it, and is gone.</summary>
    public const string Burst = "Projectile_Base_AOE";

    /// <summary>Flies to its range, and acts once on each foe on the way.</summary>
    public const string Piercing = "Projectile_Base_Skillshot";

    /// <summary>Flies until it meets a foe.</summary>
    public const string Bolt = "Projectile_Base_SkillshotOnCollision";

    /// <summary>A bolt that follows its target.</summary>
    public const string Homing = "Projectile_Base_Homing";

    /// <summary>Acts on the foes inside it, at every <c>Interval</c>.</summary>
    public const string Zone = "Projectile_Aura_Interval_Base";
}
