/*
 * Matches each input context to one of four ability slots and takes that slot through press, drag
 * and release. A press shows the indicator, a drag moves it, and a release hides it and executes
 * the ability unless a cancel is pending. The basic attack is also executed in every update while
 * it is active. Death of the owner and the end of the game reset the slots without firing.
 */
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Systems;

/// <summary>Turns the sticks of a touch screen into the hero's attacks and skills: press, drag to aim, let go to fire.</summary>
public sealed class CharacterInputListenerSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactCommand<InputCommand>,
        IReactCommand<InputStartedCommand>,
        IReactCommand<InputEndedCommand>,
        IReactGlobalCommand<CancelSkillCommand>,
        IReactGlobalNetworkCommand<GameOverInfoCommand>,
        IReactGlobalCommand<DeathCommand>
{
    /// <summary>
    /// SkillOf walks these in order, so a context that fits two slots goes to the earlier one.
    /// </summary>
    private readonly AbilityInputListener[] skills =
    [
        new(SkillPrimary, static context => context.IsPrimarySkill()),
        new(SkillSecondary, static context => context.IsSecondarySkill()),
        new(SkillUltimate, static context => context.IsUltimateSkill()),
        new(AttackWhite, static context => context.IsWhiteAttack(), ExecuteOnUpdate: true),
    ];

    private InputAction? skillAxis;

    private Vector2 Stick => skillAxis?.Vector ?? Vector2.Zero;

    public override void InitSystem() =>
        skillAxis = Owner.World.GetSingleComponent<InputActionsComponent>().GetSkillAxis();

    public void CommandReact(InputStartedCommand command)
    {
        if (SkillOf(command.Context) is not { } skill)
            return;

        (skill.IsActive, skill.Direction) = (true, Stick);
        Owner.World.Command(new ShowSkillIndicator(skill.Ability, skill.Direction));
    }

    public void CommandReact(InputCommand command)
    {
        // A stick that has barely moved since the last stored direction sends no update, and a
        // dead hero's drags are ignored.
        if (
            Owner.ContainsMask<DeathTagComponent>()
            || SkillOf(command.Context) is not { } skill
            || skill.Direction.IsNear(Stick)
        )
            return;

        skill.Direction = Stick;
        Owner.World.Command(new UpdateSkillIndicator(skill.Ability, skill.Direction));
    }

    public void CommandReact(InputEndedCommand command)
    {
        // Comes before the slot lookup, so that a context that is both a cancel and a skill does
        // not fire. If it is only a cancel, the flag stays set until the next skill is released.
        if (command.Context.IsCancelSkill())
            SetCancelled(true);
        if (SkillOf(command.Context) is not { } released)
            return;

        // Hides the indicator but leaves Direction alone, since Execute still needs it.
        Reset(released);
        if (!released.IsCancelAction)
            Execute(released);
        // One release uses up the cancel for all the slots, not just its own, and every stored
        // direction starts again from zero.
        foreach (var skill in skills)
            (skill.IsCancelAction, skill.Direction) = (false, Vector2.Zero);
    }

    public void CommandGlobalReact(CancelSkillCommand command) => SetCancelled(command.IsActive);

    public void CommandGlobalReact(DeathCommand command)
    {
        // The command is global, so the deaths of other entities arrive here too and must not
        // reset this hero's slots.
        if (command.DeathObject == Owner)
            Array.ForEach(skills, Reset);
    }

    public void CommandGlobalNetworkReact(GameOverInfoCommand command, NetworkCommandContext context) =>
        Array.ForEach(skills, Reset);

    public void UpdateLocal()
    {
        foreach (var skill in skills)
            if (skill is { ExecuteOnUpdate: true, IsActive: true })
                Execute(skill);
    }

    private AbilityInputListener? SkillOf(InputContext context)
    {
        foreach (var skill in skills)
            if (skill.Accepts(context))
                return skill;
        return null;
    }

    private void Execute(AbilityInputListener skill) =>
        Owner.World.Command(new ExecuteAbilityClientCommand(skill.Ability, skill.Direction));

    private void Reset(AbilityInputListener skill)
    {
        skill.IsActive = false;
        Owner.World.Command(new HideSkillIndicator(skill.Ability));
    }

    private void SetCancelled(bool isCancelled)
    {
        foreach (var skill in skills)
            skill.IsCancelAction = isCancelled;
    }

    /// <summary>
    /// A record class and not a struct: the loops above change the slots themselves, where a struct
    /// would give them copies.
    /// </summary>
    private sealed record AbilityInputListener(
        int Ability,
        Func<InputContext, bool> Accepts,
        bool ExecuteOnUpdate = false
    )
    {
        public bool IsActive { get; set; }

        /// <summary>The next release must not fire.</summary>
        public bool IsCancelAction { get; set; }

        public Vector2 Direction { get; set; }
    }
}
