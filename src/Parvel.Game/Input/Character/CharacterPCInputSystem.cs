/*
 * Keeps the state of the input in two components on the owner: PCPressedTagComponent while the
 * attack is held, PCPressedAimingComponent while a skill is aimed. The input commands add, mark or
 * remove them. UpdateLocal then works from them: UpdatePressing drops what has ended and fires the
 * aimed skill or else the basic attack, and UpdateIndicators draws the rest. InitSystem reads
 * InputPlatformDependenceComponent from the owner, so that has to be there first.
 */
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Systems;

/// <summary>
/// Turns keys and clicks into the hero's attacks and skills. A skill's key casts at once or starts aiming; an aimed
/// skill fires on the next click, or on the key's release when it targets its user. A held click keeps attacking.
/// </summary>
public sealed partial class CharacterPCInputSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactCommand<InputStartedCommand>,
        IReactCommand<InputEndedCommand>,
        IReactCommand<InputCommand>,
        IReactGlobalCommand<CancelSkillCommand>
{
    private InputPlatformDependenceComponent inputPlatformDependenceSystem = null!;
    private PCIndicatorsComponent indicatorsComponent = null!;
    private PCQuickCastComponent quickCastComponent = null!;

    /// <summary>A skill slot: the ability type that it holds, and the test of whether an action presses it.</summary>
    private readonly record struct Skill(int SkillId, Func<InputContext, bool> ValidateContext);

    /// <summary>The three skill slots, walked in this order.</summary>
    private readonly Dictionary<int, Skill> skills = new(3)
    {
        [SkillPrimary] = new(SkillPrimary, static context => context.IsPrimarySkill()),
        [SkillSecondary] = new(SkillSecondary, static context => context.IsSecondarySkill()),
        [SkillUltimate] = new(SkillUltimate, static context => context.IsUltimateSkill()),
    };

    private PCPressedTagComponent? Pressed => Owner.GetPCPressedTagComponent();

    private PCPressedAimingComponent? Aiming => Owner.GetPCPressedAimingComponent();

    /// <summary>
    /// True if the hero has an input listener that is not paused, or if he drives a transport that
    /// has one.
    /// </summary>
    private bool HasInput => Listens(Owner) || (Owner.TryGetDrivenTransport(out var transport) && Listens(transport));

    public override void InitSystem()
    {
        inputPlatformDependenceSystem = Owner.GetInputPlatformDependenceComponent();
        indicatorsComponent = Owner.GetOrAddComponent<PCIndicatorsComponent>();
        quickCastComponent = Owner.World.GetSingleComponent<PCQuickCastComponent>();
    }

    public void CommandReact(InputStartedCommand command)
    {
        // An attack that may not start now is not swallowed: its context goes on to the skill and
        // cancel tests.
        if (IsAttack(command.Context) && inputPlatformDependenceSystem.CheckCanExecuteAttack)
            PressAttack();
        else if (SkillOf(command.Context) is { } skill)
            PressSkill(skill, command.Context);
        else if (command.Context.IsCancelSkill())
            Cancel();
    }

    public void CommandReact(InputCommand command)
    {
        if (IsAttack(command.Context))
            Pressed?.PressedCurrentFrame = true;
    }

    public void CommandReact(InputEndedCommand command)
    {
        // Only the key of the aimed skill counts. A context that fits no slot gives null, which
        // equals no skill id, so it ends here too.
        if (Aiming is not { } aiming || SkillOf(command.Context) != aiming.SkillId)
            return;

        // TryFireAimedSkill waits for this mark, so a click does not fire the skill while its key
        // is still down.
        aiming.IsUnpressed = true;
        if (!aiming.ExecuteOnUnpress)
            return;

        // Looked up and asked again, because the ability may have gone or become unready since the
        // key went down. The aim ends in either case.
        if (TryGetAbility(aiming.SkillId, out var ability) && IsReady(ability))
            Execute(aiming.SkillId, aiming.MaxRange);
        else
            Owner.World.Command(new InputRejectedCommand());
        StopAiming();
    }

    public void CommandGlobalReact(CancelSkillCommand command) => Cancel();

    public void UpdateLocal()
    {
        UpdatePressing();
        UpdateIndicators();
    }

    private static bool Listens(EntityRef entity) => entity.GetInputListenerTagComponent() is { IsPaused: false };

    private int? SkillOf(InputContext context)
    {
        foreach (var skill in skills.Values)
        {
            if (skill.ValidateContext(context))
                return skill.SkillId;
        }

        return null;
    }

    /// <summary>
    /// An ability without a predicate component is allowed. The ability's own predicates are kept
    /// apart from the owner's because Attack answers the two refusals differently.
    /// </summary>
    private static bool AllowsItself(EntityRef ability) =>
        ability.GetAbilityPredicateComponent()?.AbilityPredicates.IsReady(ability) ?? true;

    private bool AllowsOwner(EntityRef ability) =>
        ability.GetAbilityPredicateComponent()?.AbilityOwnerPredicates.IsReady(Owner) ?? true;

    private bool IsReady(EntityRef ability) => AllowsItself(ability) && AllowsOwner(ability);

    /// <summary>
    /// At the catapult's shooting spot only the catapult's control counts, and the usual attack or
    /// tap does not.
    /// </summary>
    private bool IsAttack(InputContext context) =>
        Owner.SitsAt(CatapultUseShootingSpot) ? context.IsCatapultShoot() : context.IsWhiteAttackOrTap();

    private bool TryGetAbility(int type, out EntityRef ability)
    {
        ability = default;
        return Owner.TryGetQovaComponent(out AbilitiesHolderComponent holder)
            && holder.TryGetAbility(type, out ability);
    }

    /// <summary>
    /// While a skill is aimed the press stores that skill's range, with an empty guid. The click
    /// then fires the skill, and in a later update Attack finds that the empty guid does not match
    /// the basic attack and drops the press. So one click does not fire the skill and then go on
    /// attacking.
    /// </summary>
    private void PressAttack()
    {
        var pressed = Owner.GetOrAddComponent<PCPressedTagComponent>();
        var hasAbility = TryGetAbility(Aiming?.SkillId ?? AttackWhite, out var ability);
        pressed.WhiteAttackGuid = hasAbility && Aiming is null ? ability.GUID : Guid.Empty;
        if (hasAbility)
            pressed.MaxRange = ability.GetAbilityRange();
    }

    private void PressSkill(int skill, InputContext context)
    {
        // Pressing the key of the skill that is already aimed leaves the aim as it is.
        if (!TryGetAbility(skill, out var ability) || Aiming?.SkillGuid == ability.GUID)
            return;

        // A different skill ends the earlier aim even if it turns out not to be ready itself.
        StopAiming();
        if (!IsReady(ability))
            Owner.World.Command(new InputRejectedCommand(context));
        else if (quickCastComponent is { IsEnable: true, IgnoreFlag: false })
            Execute(skill, ability.GetAbilityRange());
        else
            StartAiming(skill, ability);
    }

    private void StartAiming(int skill, EntityRef ability)
    {
        // Uses the flag up: with quick cast on and the flag set, this press aims, and the next one
        // casts at once unless the flag is set again.
        quickCastComponent.IgnoreFlag = false;
        var aiming = Owner.GetOrAddComponent<PCPressedAimingComponent>();
        (aiming.SkillId, aiming.SkillGuid, aiming.MaxRange) = (skill, ability.GUID, ability.GetAbilityRange());
        // An ability without the targeting tag counts as not aimed at its user, so it waits for a
        // click.
        aiming.ExecuteOnUnpress = ability.GetTargetedAbilityTagComponent()?.isSelf ?? false;
    }

    private void UpdatePressing()
    {
        if (!HasInput)
        {
            StopAiming();
            return;
        }

        // The held command sets the flag anew in every frame, so a clear flag means that the button is up.
        if (Pressed is { PressedCurrentFrame: true } held)
            held.PressedCurrentFrame = false;
        else
            ReleaseAttack();

        // An aimed skill that fires takes the whole update, so the basic attack is not sent along
        // with it.
        if (!TryFireAimedSkill() && Pressed is { } pressed)
            Attack(pressed);
    }

    private bool TryFireAimedSkill()
    {
        if (Aiming is not { } aiming)
            return false;

        // The slot may hold another ability by now, so the guid is compared as well; an aim whose
        // ability is gone, replaced or not ready is dropped.
        if (!TryGetAbility(aiming.SkillId, out var ability) || ability.GUID != aiming.SkillGuid || !IsReady(ability))
        {
            StopAiming();
            return false;
        }

        // Skills that fire on release are left to the InputEndedCommand handler; the others need
        // the key up and the attack pressed.
        if (aiming.ExecuteOnUnpress || !aiming.IsUnpressed || Pressed is not { } click)
            return false;

        Execute(aiming.SkillId, click.MaxRange);
        StopAiming();
        return true;
    }

    private void Attack(PCPressedTagComponent pressed)
    {
        // A refusal by the owner's predicates, or a replaced attack, ends the press, so the player
        // has to press again. A refusal by the attack's own predicates only rejects this update,
        // and the held button tries again in the next.
        if (
            !TryGetAbility(AttackWhite, out var attack)
            || attack.GUID != pressed.WhiteAttackGuid
            || !AllowsOwner(attack)
        )
            ReleaseAttack();
        else if (AllowsItself(attack))
            Execute(AttackWhite, pressed.MaxRange);
        else
            Owner.World.Command(new InputRejectedCommand());
    }

    private void Execute(int type, float range) =>
        Owner.World.Command(new ExecuteAbilityClientCommand(type, AimFor(range)));

    /// <summary>Toward the mouse, and of length 1 when the mouse is at the range or beyond.</summary>
    private Vector2 AimFor(float range)
    {
        // With a range of 10, a mouse 4 away gives Direction times 0.4, and one 15 away gives
        // Direction unchanged. A range of 0 takes the first branch at any distance, so nothing is
        // divided by zero. The distance includes any difference in height.
        var distance = Vector3.Distance(
            inputPlatformDependenceSystem.UnderMousePosition,
            Owner.GetTransformComponent().Position
        );
        return distance >= range
            ? inputPlatformDependenceSystem.Direction
            : inputPlatformDependenceSystem.Direction * (distance / range);
    }

    private void Cancel()
    {
        ReleaseAttack();
        StopAiming();
    }

    /// <summary>
    /// UpdatePressing calls this in every update with the button up, so it has to stay harmless
    /// when there is no component to remove.
    /// </summary>
    private void ReleaseAttack() => Owner.RemoveQovaComponent<PCPressedTagComponent>();

    private void StopAiming() => Owner.RemoveQovaComponent<PCPressedAimingComponent>();
}
