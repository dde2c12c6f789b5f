namespace QOVAFramework.AI;

/// <summary>Where a node takes a radius from.</summary>
public enum RadiusFindOptions
{
    BlackboardKey,
    Skill,
    Value,
}

/// <summary>One of a bot's four ability slots.</summary>
public enum SkillType
{
    WhiteAttack,
    PrimarySkill,
    SecondarySkill,
    UltimateSkill,
}
