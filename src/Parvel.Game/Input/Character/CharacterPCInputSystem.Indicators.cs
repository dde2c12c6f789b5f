using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Systems;

public sealed partial class CharacterPCInputSystem
{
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
        if (indicators.SkillGuid == aiming.SkillGuid)
        {
            Owner.World.Command(new UpdateSkillIndicator(indicators.SkillId, AimFor(aiming.MaxRange)));
            return;
        }

        Owner.World.Command(new HideSkillIndicator(indicators.SkillId));
        (indicators.SkillId, indicators.SkillGuid) = (aiming.SkillId, aiming.SkillGuid);
        Owner.World.Command(new ShowSkillIndicator(aiming.SkillId, AimFor(aiming.MaxRange)));
    }

    private void HideSkillAim()
    {
        if (indicators.SkillGuid == Guid.Empty)
            return;

        Owner.World.Command(new HideSkillIndicator(indicators.SkillId));
        (indicators.SkillId, indicators.SkillGuid) = (0, Guid.Empty);
    }

    private void ShowAttackAim(PCPressedTagComponent pressed)
    {
        if (indicators.WhiteAttackGuid == pressed.WhiteAttackGuid)
        {
            Owner.World.Command(new UpdateSkillIndicator(AttackWhite, AimFor(pressed.MaxRange)));
            return;
        }

        Owner.World.Command(new HideSkillIndicator(AttackWhite));
        indicators.WhiteAttackGuid = pressed.WhiteAttackGuid;
        Owner.World.Command(new ShowSkillIndicator(AttackWhite, AimFor(pressed.MaxRange)));
    }

    private void HideAttackAim()
    {
        if (indicators.WhiteAttackGuid == Guid.Empty)
            return;

        Owner.World.Command(new HideSkillIndicator(AttackWhite));
        indicators.WhiteAttackGuid = Guid.Empty;
    }
}
