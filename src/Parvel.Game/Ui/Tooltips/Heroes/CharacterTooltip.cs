/*
 * Supplies the pieces that hero tooltips share: the class description, the text of a skill and the
 * row of stats. A subclass finds its hero, passes it to these helpers and puts the parts in order
 * itself.
 */
using System.Globalization;

namespace Components;

/// <summary>What the tooltips that describe a hero have in common.</summary>
public abstract class CharacterTooltip : TooltipBase
{
    /// <summary>
    /// The order here is the order of the figures. StatsInfoTooltip ignores a row whose length
    /// differs from its slots, so a stat added here needs a slot there.
    /// </summary>
    private static readonly int[] Stats =
    [
        CountersMap.HealthMax,
        CountersMap.Damage,
        CountersMap.Speed,
        CountersMap.CapacityMax,
    ];

    /// <summary>A stat's icon and the hero's whole amount of it.</summary>
    public static (AssetReference Icon, string Text) GetData(int counterId, EntityRef character)
    {
        var counterToView = character.World.GetSingleComponent<CounterToViewGlobalComponent>();
        if (counterToView is null || !counterToView.TryGetConfig(counterId, out var config))
            throw new InvalidOperationException($"{counterId} is not found in CounterToViewGlobalComponent");

        // The cast drops the fraction, so 99.9 reads "99".
        return (config.IconRef, ((int)character.GetAmount(counterId)).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Looks up the base class, where CharacterSkillTooltip uses the actual one. Null when the hero
    /// has no class component or no description is found.
    /// </summary>
    protected static ClassDescriptionData? BaseClassOf(EntityRef character) =>
        character.TryGetQovaComponent(out ClassInfoComponent classes)
            ? character.World.GetSingleComponent<ClassDescriptionsComponent>().Find(classes.GetBaseClass().ClassId)
            : null;

    protected static ITooltipData Describe(SkillDescriptionData skill, EntityRef character)
    {
        var (_, name, description) = skill.descriptionData;
        // Formatted against the hero, so that figures in the text are that hero's own.
        var text = description.GetFormattedString().ToString(character);
        return skill.identifier.Id == AbilityTypeIdentifierMap.Peculiarity
            ? new TooltipPassiveSkillInfoData(name, text)
            : new TooltipSkillInfoData(name, text);
    }

    protected static TooltipStatsInfoData StatsOf(EntityRef character) =>
        new([.. Stats.Select(stat => GetData(stat, character))]);
}
