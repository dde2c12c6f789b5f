namespace Systems;

/// <summary>The hint on the move stick, away while the hero moves.</summary>
public sealed class TutorialMoveStickGlobalSystem
    : TutorialHintSystem,
        IReactGlobalCommand<InputStartedCommand>,
        IReactGlobalCommand<InputEndedCommand>,
        IReactGlobalCommand<InputCommand>
{
    public void CommandGlobalReact(InputStartedCommand command) => ShowUnlessMoving(command.Context, isMoving: true);

    public void CommandGlobalReact(InputCommand command) => ShowUnlessMoving(command.Context, isMoving: true);

    public void CommandGlobalReact(InputEndedCommand command) => ShowUnlessMoving(command.Context, isMoving: false);

    private void ShowUnlessMoving(InputContext context, bool isMoving)
    {
        if (context.Name == InputNames.Move)
            Show(!isMoving);
    }
}

/// <summary>The hint on the attack stick, away while the attack is held.</summary>
public sealed class TutorialAttackStickGlobalSystem
    : TutorialHintSystem,
        IReactGlobalCommand<InputStartedCommand>,
        IReactGlobalCommand<InputEndedCommand>
{
    public void CommandGlobalReact(InputStartedCommand command)
    {
        if (command.Context.IsWhiteAttack())
            Show(false);
    }

    public void CommandGlobalReact(InputEndedCommand command)
    {
        if (command.Context.IsWhiteAttack())
            Show(true);
    }
}

/// <summary>The hint on the first context action, shown while that button offers an action.</summary>
public sealed class TutorialActionWidgetGlobalSystem
    : TutorialHintSystem,
        IUpdatable,
        IReactGlobalCommand<ShowUICommand>,
        IReactGlobalCommand<HideUICommand>
{
    public void CommandGlobalReact(ShowUICommand command)
    {
        if (command.UIIdentifier == UIIdentifierMap.BuildConstructionUIIdentifier)
            Show(false);
    }

    public void CommandGlobalReact(HideUICommand command)
    {
        if (command.UIIdentifier == UIIdentifierMap.BuildConstructionUIIdentifier)
            Show(true);
    }

    public void UpdateLocal()
    {
        foreach (var button in Owner.World.Filter(QMasks.ButtonComponent))
        {
            if (button.GetButtonComponent().Index != ButtonIndex.First)
                continue;

            Show(button.FindView<ContextActionButton>() is { IsActive: true });
            return;
        }
    }
}

/// <summary>The hint on the first skill, shown while it is ready and gone once any skill is used.</summary>
public sealed class TutorialAttackSkillGlobalSystem
    : TutorialHintSystem,
        IUpdatable,
        IReactGlobalCommand<InputStartedCommand>,
        IReactGlobalCommand<InputEndedCommand>
{
    public void CommandGlobalReact(InputStartedCommand command)
    {
        if (command.Context.TryCheckSkill(out _))
            Show(false);
    }

    public void CommandGlobalReact(InputEndedCommand command) { }

    public void UpdateLocal()
    {
        foreach (var button in Owner.World.Filter(QMasks.ButtonComponent))
        {
            if (button.GetButtonComponent().Index != ButtonIndex.FirstSkill)
                continue;

            var cooldown = button.View?.SceneObject.GetInChildren<CooldownIndicatorMonoComponent>(
                includeInactive: true
            );
            Show(cooldown is not { IsOnCooldown: true });
            return;
        }
    }
}

/// <summary>The pointing arrow goes once the player has found a building card or the class choice.</summary>
public sealed class TutorialArrowWidgetGlobalSystem : BaseSystem, IClientSide, IReactGlobalCommand<ShowUICommand>
{
    public void CommandGlobalReact(ShowUICommand command)
    {
        if (
            command.UIIdentifier
            is not (UIIdentifierMap.BuildConstructionUIIdentifier or UIIdentifierMap.SelectClassUIIdentifier)
        )
            return;

        Owner.View?.SceneObject.SetActive(false);
    }
}

/// <summary>Points at a tree or an ore while it can be worked.</summary>
public sealed class TutorialWorldResourceSystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IUpdatable,
        IReactComponentLocal<ReadyForMiningTagComponent>
{
    private SceneObject? arrow;

    public override void InitSystem() =>
        arrow = Owner
            .View?.SceneObject.GetInChildren<TutorialArrowTagMonoComponent>(includeInactive: true)
            ?.SceneObject;

    public void UpdateLocal() => arrow?.SetActive(Owner.ContainsMask<ReadyForMiningTagComponent>());

    // The frame's update follows the tag; the change itself needs nothing more.
    public void ComponentReact(ReadyForMiningTagComponent component, ChangeTypes changeType) { }
}
