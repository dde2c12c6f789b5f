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

/// <summary>
/// The hint on the first context action, shown while that button offers an action, unless the action would only open
/// the building card that is open already: then the card's own button is what builds, and the key does nothing more.
/// </summary>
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

            Show(button.FindView<ContextActionButton>() is { IsActive: true } action && !OpensTheOpenCard(action));
            return;
        }
    }

    // The card can also go with its place or its hero, with no command to say so; the screens themselves know.
    private bool OpensTheOpenCard(ContextActionButton action) =>
        action.AbilityId
            is AbilityTypeIdentifierMap.ConstructBuilding
                or AbilityTypeIdentifierMap.UpgradeBuilding
                or AbilityTypeIdentifierMap.InteractBuildingPlace
        && Owner.World.GetSingleSystem<UISystem>()?.IsUiExists(UIIdentifierMap.BuildConstructionUIIdentifier) is true;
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

/// <summary>
/// The pointing arrows go once the player has found the building card or the class choice of what they point at. The
/// card of another place, as the town hall's that a player opens on his way, leaves the arrow: nothing would bring it
/// back once that card closes.
/// </summary>
public sealed class TutorialArrowWidgetGlobalSystem : BaseSystem, IClientSide, IReactGlobalCommand<ShowUICommand>
{
    public void CommandGlobalReact(ShowUICommand command)
    {
        if (
            command.UIIdentifier
            is not (UIIdentifierMap.BuildConstructionUIIdentifier or UIIdentifierMap.SelectClassUIIdentifier)
        )
            return;

        var target = Owner.GetWidgetFollowTargetComponent()?.TargetEntity ?? default;
        if (command.Owner != Guid.Empty && target.IsAlive() && command.Owner != target.GUID)
            return;

        Owner.View?.SceneObject.SetActive(false);
    }
}

/// <summary>Points at a tree or an ore while it can be worked and the tutorial asks for it; at other times the arrows would only clutter the view.</summary>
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

    public void UpdateLocal() => arrow?.SetActive(Owner.ContainsMask<ReadyForMiningTagComponent>() && IsAskedFor());

    private bool IsAskedFor() => Owner.World.GetSingleComponent<TutorialConfigComponent>()?.PointsAtResources is true;

    // The frame's update follows the tag; the change itself needs nothing more.
    public void ComponentReact(ReadyForMiningTagComponent component, ChangeTypes changeType) { }
}
