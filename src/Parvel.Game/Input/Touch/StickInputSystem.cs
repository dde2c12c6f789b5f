/*
 * Forwards a stick panel's touches to the follow system and lights the stick's area while it is
 * pressed. Dead zone changes take two steps: SetDeadZone parks a value in a static field one frame
 * later, and UpdateLocal writes it to the right stick's bindings once a drag control is active.
 * Input commands track the second finger and switch the cancel zone for skills. Dispose undoes the
 * subscriptions that InitSystem made.
 */
namespace Systems;

/// <summary>Connects a stick's panel to its follower, sets the dead zone of aiming, and opens the cancel zone for a held skill.</summary>
public sealed class StickInputSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactGlobalCommand<InputStartedCommand>,
        IReactGlobalCommand<InputEndedCommand>,
        IReactGlobalCommand<DeathCommand>,
        IReactGlobalCommand<AbilitiesSyncClientCommand>
{
    private StickPanelWidget? stickPanel;
    private IStickFollowSystem followSystem = null!;
    private StickAreaMonoComponent? area;
    private DragControl? dragControl;

    /// <summary>The aiming dead zone still to be applied, shared by every stick: the last change wins.</summary>
    [ThreadStatic]
    private static float? pendingDeadZone;

    /// <summary>A second finger is on the screen.</summary>
    public bool IsPinched { get; private set; }

    public override void InitSystem()
    {
        area = Owner.FindView<StickAreaMonoComponent>();
        dragControl = Owner.FindView<DragControl>();
        area?.SetHighlighted(false);
        stickPanel = Owner.FindView<StickPanelWidget>();
        // Without a panel or a follower nothing is subscribed, so Press and Release can count on
        // followSystem being set.
        if (stickPanel is null || !Owner.TryGetSystem(out followSystem!))
            return;

        stickPanel.Dragged.Add(followSystem.ProcessDrag);
        stickPanel.PointerDown.Add(Press);
        stickPanel.PointerUp.Add(Release);
        SetDeadZone();
    }

    public void UpdateLocal()
    {
        // The value stays pending while this stick's drag control is missing or inactive. As the
        // field is shared, another stick's system may apply it first.
        if (pendingDeadZone is not { } deadZone || dragControl is not { SceneObject.ActiveInHierarchy: true })
            return;

        pendingDeadZone = null;
        foreach (var binding in Owner.World.GetSingleComponent<InputActionsComponent>().GetSkillAxis()?.Bindings ?? [])
        {
            if (binding.Path == ControlPaths.RightStick)
                binding.DeadZone = deadZone;
        }
    }

    public void CommandGlobalReact(AbilitiesSyncClientCommand command)
    {
        if (LazyMainCharacter.Is(command.Owner))
            SetDeadZone();
    }

    public void CommandGlobalReact(DeathCommand command)
    {
        if (LazyMainCharacter.Is(command.DeathObject))
            dragControl?.ResetDrag();
    }

    public void CommandGlobalReact(InputStartedCommand command) => React(command.Context, isHeld: true);

    public void CommandGlobalReact(InputEndedCommand command) => React(command.Context, isHeld: false);

    public override void Dispose()
    {
        // InitSystem may have returned before it found the follower, so the field can still be
        // null despite its declared type.
        if (followSystem is not null)
            stickPanel?.Dragged.Remove(followSystem.ProcessDrag);
        stickPanel?.PointerDown.Remove(Press);
        stickPanel?.PointerUp.Remove(Release);
        base.Dispose();
    }

    private void React(InputContext input, bool isHeld)
    {
        if (input.IsSecondaryTouchContact())
            IsPinched = isHeld;
        else if (!input.IsWhiteAttack() && input.TryCheckSkill(out var ability))
            Owner.World.Command(
                new CancelSkillUICommand(
                    isHeld && (ability.GetAbilityPredicateComponent()?.AbilityPredicates.IsReady(ability) ?? true)
                )
            );
    }

    private void Press(Vector2 point)
    {
        followSystem.ProcessPointerDown(point);
        area?.SetHighlighted(true);
    }

    private void Release(Vector2 point)
    {
        followSystem.ProcessPointerUp(point);
        area?.SetHighlighted(false);
    }

    private void SetDeadZone()
    {
        // Null, zero and negative results leave the current dead zone alone; 0.2, say, is passed
        // on and becomes pending a frame later.
        if (Owner.UpdateDeadzone() is > 0 and var deadZone)
            SetDeadZone(deadZone).Forget();
    }

    /// <summary>Takes effect after the engine's next turn, for a stick that is still there by then.</summary>
    private async Task SetDeadZone(float maximum)
    {
        await MainThread.NextFrame();
        if (Owner.IsAlive())
            pendingDeadZone = maximum;
    }
}
