/*
 * Keeps the aim indicators in step with the pressing and aiming components. The guid of the
 * ability last shown is stored in indicatorsComponent: the same guid leads to an update, another
 * one to a hide and a show, and Guid.Empty means that nothing is shown. UpdateLocal calls
 * UpdateIndicators after UpdatePressing, so it draws what that step has left standing.
 */
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Systems;

public sealed partial class CharacterPCInputSystem
{
    /// <summary>
    /// The attack and the skill have separate indicators, and both can show when the skill fires on
    /// its key's release. A press with an empty WhiteAttackGuid, which PressAttack leaves while a
    /// skill is aimed, gets no attack indicator.
    /// </summary>
    private void UpdateIndicators()
    {
        var aiming = Aiming;
        if (aiming is null)
            HideSkillAim();
        else
            ShowSkillAim(aiming);

        // A skill that waits for a click has the mouse to itself.
        if (
            HasInput
            && aiming is not { ExecuteOnUnpress: false }
            && Pressed is { } pressed
            && pressed.WhiteAttackGuid != Guid.Empty
        )
            ShowAttackAim(pressed);
        else
            HideAttackAim();
    }

    private void ShowSkillAim(PCPressedAimingComponent aiming)
    {
        if (indicatorsComponent.SkillGuid == aiming.SkillGuid)
        {
            Owner.World.Command(new UpdateSkillIndicator(indicatorsComponent.SkillId, AimFor(aiming.MaxRange)));
            return;
        }

        // The old indicator must go while its id is still stored, as the next step overwrites it.
        Owner.World.Command(new HideSkillIndicator(indicatorsComponent.SkillId));
        (indicatorsComponent.SkillId, indicatorsComponent.SkillGuid) = (aiming.SkillId, aiming.SkillGuid);
        Owner.World.Command(new ShowSkillIndicator(aiming.SkillId, AimFor(aiming.MaxRange)));
    }

    private void HideSkillAim()
    {
        // Reached in every update without an aimed skill; this check keeps it from sending a hide
        // command each time.
        if (indicatorsComponent.SkillGuid == Guid.Empty)
            return;

        Owner.World.Command(new HideSkillIndicator(indicatorsComponent.SkillId));
        (indicatorsComponent.SkillId, indicatorsComponent.SkillGuid) = (0, Guid.Empty);
    }

    private void ShowAttackAim(PCPressedTagComponent pressed)
    {
        if (indicatorsComponent.WhiteAttackGuid == pressed.WhiteAttackGuid)
        {
            Owner.World.Command(new UpdateSkillIndicator(AttackWhite, AimFor(pressed.MaxRange)));
            return;
        }

        Owner.World.Command(new HideSkillIndicator(AttackWhite));
        indicatorsComponent.WhiteAttackGuid = pressed.WhiteAttackGuid;
        Owner.World.Command(new ShowSkillIndicator(AttackWhite, AimFor(pressed.MaxRange)));
    }

    private void HideAttackAim()
    {
        if (indicatorsComponent.WhiteAttackGuid == Guid.Empty)
            return;

        Owner.World.Command(new HideSkillIndicator(AttackWhite));
        indicatorsComponent.WhiteAttackGuid = Guid.Empty;
    }
}
