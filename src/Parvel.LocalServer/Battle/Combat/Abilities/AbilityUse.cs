namespace Parvel.LocalServer;

/// <summary>One use of an ability: on a target, or towards a point that lies <paramref name="Offset"/> metres from its user.</summary>
public readonly record struct AbilityUse(EntityRef User, EntityRef Ability, EntityRef Target, Vector2 Offset)
{
    public int Type => Ability.GetAbilityType();
}

/// <summary>An ability has been used.</summary>
public readonly record struct AbilityUsedCommand(AbilityUse Use) : IGlobalCommand;

/// <summary>A rule that carries out abilities whose effect is not data: picking up, building, boarding.</summary>
public interface IPerformAbility
{
    bool Performs(EntityRef ability);

    /// <summary>Called once the owner, the cooldown and the predicates have passed. False refuses the use: change nothing then.</summary>
    bool TryPerform(AbilityUse use);
}
