/*
 * Builds the tooltip of one ability from two sources: the local hero's ability gives the name and
 * description, and the class description found by ClassID gives the figures. Both static helpers
 * take a skill id, so they work without an instance.
 */
namespace Components;

/// <summary>Describes the ability behind one button: its name, what it does and its figures.</summary>
public sealed class CharacterSkillTooltip : TooltipBase
{
    public required AbilityTypeIdentifier AbilityIdentidier;

    /// <summary>Follows the local hero's class; an observer's screen sets it.</summary>
    public int ClassID { get; set; }

    /// <summary>
    /// Null when the hero lacks the ability. A missing name or description becomes an empty string.
    /// </summary>
    public static TooltipSkillInfoData? GetTooltipData(int skillId) =>
        LazyMainCharacter.Get().TryGetAbility(skillId, out var ability)
            ? new(
                ability.GetNameComponent()?.Name.Text ?? "",
                ability.GetDescriptionComponent()?.Description.ToString(ability) ?? ""
            )
            : null;

    public static void SetTextStatsTooltipData(ClassDescriptionData description, int skillId, List<ITooltipData> data)
    {
        // A skill with null or empty stats adds no part.
        if (description.TryGetSkillDataByID(skillId, out var skill) && skill.stats is [_, ..])
            data.Add(new TooltipStatsTextInfoData(skill.stats));
    }

    public override bool TryGetData(out List<ITooltipData>? data)
    {
        var hero = LazyMainCharacter.Get();
        // Overwrites ClassID at every call, except for an observer, who keeps the value set from
        // outside.
        if (!hero.ContainsMask<ObserverTagComponent>() && hero.TryGetQovaComponent(out ClassInfoComponent classes))
            ClassID = classes.GetActualClass().ClassId;

        data = [];
        // Without a class description that lists skills, the result is true with an empty list,
        // and the ability's name is left out too.
        if (
            ClientWorldManager.World.GetSingleComponent<ClassDescriptionsComponent>().Find(ClassID)
            is not { skillDescriptionData: [_, ..] } description
        )
            return true;

        if (GetTooltipData(AbilityIdentidier.Id) is { } skill)
            data.Add(skill);
        SetTextStatsTooltipData(description, AbilityIdentidier.Id, data);
        return true;
    }
}
