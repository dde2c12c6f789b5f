namespace Components;

/// <summary>The three skills on a player's card, for the card to fill.</summary>
public sealed class EntityWidgetSkills : Behaviour
{
    public required SceneObject skillsPanel { get; init; }
    public required SkillWidgetData firstSkill { get; init; }
    public required SkillWidgetData secondSkill { get; init; }
    public required SkillWidgetData ultimateSkill { get; init; }
}

/// <summary>The pieces that show one skill.</summary>
public sealed record SkillWidgetData(
    StateGroup StateGroup,
    Image SkillImage,
    Label TimerText,
    CharacterSkillTooltip Tooltip
);
