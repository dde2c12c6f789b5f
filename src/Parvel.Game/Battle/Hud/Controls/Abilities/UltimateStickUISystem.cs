/*
 * Copies the hero's ultimate charge to the button and to the readiness counter as one share. The
 * skill indicator's commands switch the button's animation off and on in between.
 */
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Systems;

/// <summary>Fills the ultimate's button with the hero's charge, and keeps it still while the skill is aimed.</summary>
public sealed class UltimateStickUISystem
    : AbilityStickSystem,
        IUpdatable,
        IReactGlobalCommand<ShowSkillIndicator>,
        IReactGlobalCommand<HideSkillIndicator>
{
    private UltimateButtonMonoComponent button = null!;

    public override void InitSystem()
    {
        button = Owner.RequireView<UltimateButtonMonoComponent>();
        SetReadiness(0);
    }

    public void UpdateLocal()
    {
        var hero = LazyMainCharacter.Get();
        // Without an ultimate, or with a maximum of zero, the last fill stays and the division
        // below is not reached.
        if (
            !hero.TryGetAbility(SkillUltimate, out _)
            || hero.GetAmount(CountersMap.UltimateCooldownMax) is not (> 0 and var needed)
        )
            return;

        // 30 of 120 gives 0.25.
        var fill = hero.GetAmount(CountersMap.UltimateCooldownCurrent) / needed;
        button.SetCooldown(fill);
        SetReadiness(fill);
    }

    /// <summary>
    /// Only the ultimate clears the flag; for another skill it keeps its value, and likewise when
    /// the indicator is hidden.
    /// </summary>
    public void CommandGlobalReact(ShowSkillIndicator command) =>
        button.animationIsAvailable &= command.SkillId != SkillUltimate;

    public void CommandGlobalReact(HideSkillIndicator command) =>
        button.animationIsAvailable |= command.SkillId == SkillUltimate;
}
