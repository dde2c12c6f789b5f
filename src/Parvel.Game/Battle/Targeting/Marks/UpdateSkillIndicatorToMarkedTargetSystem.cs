/*
 * The show and update commands pick the ability and decide whether this system is active. While it
 * is, UpdateLocal works out an aim each frame and sends an UpdateSkillIndicator of its own, with
 * isSentCommand raised so that the handler here ignores it. Moving the stick, or ending the held
 * skill's input other than by a tap, switches it off.
 */
namespace Systems;

/// <summary>Points a held skill's indicator at the marked target, or ahead, for as long as its stick is at rest.</summary>
public sealed class UpdateSkillIndicatorToMarkedTargetSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactGlobalCommand<ShowSkillIndicator>,
        IReactGlobalCommand<InputEndedCommand>,
        IReactGlobalCommand<UpdateSkillIndicator>
{
    private ConcurrencyList<EntityRef> locks = null!;
    private ConcurrencyList<EntityRef> autoTargets = null!;
    private bool isSentCommand;
    private bool isActive;
    private int abilityId;
    private EntityRef ability;

    private bool IsPlainAttack =>
        ability.GetAbilityType() == AbilityTypeIdentifierMap.AttackWhite
        && !ability.ContainsMask<AbilityForceIndicatorShowingTagComponent>();

    public override void InitSystem()
    {
        locks = Owner.World.Filter(QMasks.TargetLockTagComponent);
        autoTargets = Owner.World.Filter(QMasks.AutoTargetTagComponent);
    }

    public void CommandGlobalReact(ShowSkillIndicator command)
    {
        Take(command.SkillId);
        // Take must run first, since IsPlainAttack looks at the ability it sets. A show with a
        // direction leaves an active state as it was, whereas an update with one ends it.
        isActive = !IsPlainAttack && (isActive || command.Direction == Vector2.Zero);
    }

    public void CommandGlobalReact(UpdateSkillIndicator command)
    {
        // Without this, the system's own command, which usually carries a direction, would count
        // as a moved stick and switch it off.
        if (isSentCommand)
            return;

        Take(command.SkillId);
        isActive = !IsPlainAttack && command.Direction == Vector2.Zero;
    }

    public void CommandGlobalReact(InputEndedCommand command)
    {
        if (!command.Context.IsTap() && command.Context.TryGetSkillId(out var released) && released == abilityId)
            isActive = false;
    }

    public void UpdateLocal()
    {
        if (!isActive || !ability.IsAlive() || !LazyMainCharacter.TryGet(out var hero))
            return;

        var range = ability.GetAbilityRange();
        // With no target the aim is straight ahead at full range, or one unit ahead if the ability
        // has no range.
        var aim = OffsetToTarget(hero) ?? hero.WorldForward.XZ * (range > 0 ? range : 1);

        // Clamping also turns the metres into a share of the range, which must not happen twice.
        if (
            ability.ContainsMask<UseTargetAsDirectionTagComponent>()
            && range > 0
            && ability.TryGetAmount(CountersMap.MinRadiusAbility, out var cap)
        )
            aim = aim.ClampLength(cap);

        isSentCommand = true;
        // With a range of 10, a target 5 metres off gives 0.5 and one at 15 gives 1. If the cap
        // above is 3, a target at 8 gives 0.3. Without a range only the direction is sent.
        Owner.World.Command(
            new UpdateSkillIndicator(abilityId, range > 0 ? (aim / range).ClampLength(1) : aim.Normalized)
        );
        isSentCommand = false;
    }

    private void Take(int skillId)
    {
        abilityId = skillId;
        LazyMainCharacter.Get().TryGetAbility(skillId, out ability);
    }

    /// <summary>
    /// Null means aim ahead, while zero means no offset at all. A lock comes before an auto-target,
    /// and an ability that uses its own target search gets zero when nothing is locked.
    /// </summary>
    private Vector2? OffsetToTarget(EntityRef hero)
    {
        if (ability.ContainsMask<AbilityIndicatorIgnoreAutoTargetTagComponent>())
            return null;

        if (!locks.TryGetFirst(out var target))
        {
            if (ability.ContainsMask<UseFindTargetSystemInsteadAutoTargetComponent>())
                return Vector2.Zero;
            if (!autoTargets.TryGetFirst(out target))
                return null;
        }

        return (target.WorldPosition - hero.WorldPosition).XZ;
    }
}
